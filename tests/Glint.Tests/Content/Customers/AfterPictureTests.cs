using Glint.Content.Customers;
using Glint.Workbench.Play;

namespace Glint.Tests.Content.Customers;

public sealed class AfterPictureTests : EngineTest
{
    /// <summary>The level's end shows the middle four fifths of the square picture's width.</summary>
    const float ShownFrom = 0.1f, ShownTo = 0.9f, Edge = 0.02f;

    /// <summary>A finger, and the half of a jewel that must show, in the model's metres.</summary>
    const float FingerRadius = 0.012f, JewelRadius = 0.006f;

    /// <summary>
    /// A gift whose box is smaller than this, in pixels of the full-size screen, is a speck on the card: a ring on
    /// a hand at her hip, pictured with the whole figure, is about 17 across, one held out to her side with her
    /// face kept in the middle 27, and one on a hand by her face 40.
    /// </summary>
    const float SmallestGift = 30;

    /// <summary>
    /// The cosine of the largest angle between a ring's stone, on its forward side, and the way to the camera: seen
    /// from the side it still shows, but not from behind a palm held up to the camera.
    /// </summary>
    const float StoneFacing = -0.3f;

    static readonly string[] Fingers = ["ThumbTip", "IndexTip", "MiddleTip", "RingTip", "LittleTip"];

    /// <summary>New studs in one ear on the one level, a pendant and a brow ring on the other.</summary>
    [Theory]
    [InlineData(5, null)]
    [InlineData(11, AccessoryType.Necklace)]
    [InlineData(3, AccessoryType.Rings)]
    [InlineData(3, AccessoryType.Bracelets)]
    
    public void In_every_reaction_the_work_shows_clear_of_the_hands_and_the_labels(int level, AccessoryType? gift)
    {
        using var game = Playthrough.Start(level);
        var gifts = game.World.accessoriesView.accessoriesData.accessories;
        if (gift is { } type) game.World.accessoriesView.accessory = gifts.First(one => one.type == type);
        var (studio, refs) = (game.World.initCharacterRenderTexture, game.Manager.m_LevelEnd.refs);
        game.PlayUntil(() => refs.m_InstaPost.IsShowing).Wait(1.5f);
        var labels = refs.m_InstaPost.FindAllInTree<UiRect>(includeHidden: true)
            .Where(rect => rect.Object.Name == "AFTER caption"
                || (rect.Object.Find<UiLabel>() is not null && IsUnder(rect.Object, refs.magazineCoverContainer)))
            .ToList();
        Assert.Equal(3, labels.Count);

        List<string> faults = [];
        studio.Framing.Add(camera =>
        {
            if (camera == studio.pictureCam)
                faults.AddRange(Faults(camera, studio.characterContainer.Children.Single(), refs, labels));
        });
        foreach (var reaction in Enumerable.Range(1, 10))
        {
            var customer = game.Manager.m_Character.FindInTree<Animator>()!.Object;
            CustomerBody.Hold(customer, $"KZG_situp_new_{reaction}", GameManager.GetAnimatinDelay(reaction));
            var count = faults.Count;
            game.Manager.CaptureFinalImage();
            for (var i = count; i < faults.Count; i++) faults[i] = $"Reaction {reaction}: {faults[i]}";
        }

        Assert.True(faults.Count == 0, string.Join('\n', faults));
    }

    static IEnumerable<string> Faults(Camera camera, SceneObject copy, LevelEndRefs refs, List<UiRect> labels)
    {
        var scale = Find(copy, "Head Mount")!.WorldScale.Y;
        var photo = refs.finalImage.Object.Get<UiRect>();
        var rig = CharacterControls.Of(copy);
        var jewels = rig.leftEarPoints.Concat(rig.rightEarPoints).Concat(rig.leftEyebrowPoints)
            .Concat(rig.rightEyebrowPoints).Concat(rig.nosePoints).Concat(rig.upperLipPoints)
            .Select(spot => spot.Object).Append(rig.earringContainer)
            .SelectMany(place => place.FindAllInTree<MeshRenderer>())
            .Where(jewel => jewel is not SpriteRenderer)
            .Select(jewel => ("a jewel", jewel.Bounds.Centre));
        var gift = GiftOf(copy);
        var isOnHand = gift is not null && (IsUnder(gift, rig.ringContainer) || IsUnder(gift, rig.braceletContainer));
        var parts = copy.FindAllInTree<MeshRenderer>().Where(part => IsUnder(part.Object, gift)).ToList();
        var worn = parts
            .Select(part => ("the gift", part.Bounds.Centre with { Y = part.Bounds.Min.Y + part.Bounds.Size.Y / 4 }));
        if (parts.Count > 0 && SizeOnCard(camera, photo, parts) is var size && size < SmallestGift)
            yield return $"the gift is {size:0} pixels across, too small to make out";
        if (gift is not null && IsUnder(gift, rig.ringContainer)
            && Vector3.Dot(gift.Forward, -camera.Object.Forward) < StoneFacing)
            yield return "the ring's stone is on the far side of her hand";
        var hands = (from side in new[] { "Right", "Left" }
            from tip in Fingers
            select (Knuckle: Find(copy, $"{side} Hand")!.Position, Tip: Find(copy, $"{side} {tip}")!.Position))
            .ToList();

        // A hand that the picture's edge cuts off is not in the picture, whatever its fingertips do.
        var fingertips = hands.Where(finger => IsShown(finger.Knuckle, camera))
            .Select(finger => ("a finger", finger.Tip));
        foreach (var (what, place) in fingertips.Concat(jewels).Concat(worn))
        {
            var seen = camera.WorldToScreen(place);
            var uv = seen.XY() / camera.PixelSize;
            var isShown = IsShown(place, camera);
            if (what == "a finger" && !isShown) continue;
            if (!isShown)
            {
                yield return $"{what} is outside the picture, at {uv}";
                continue;
            }

            var onCard = photo.ToScreen(photo.Rect.At(new((uv.X - ShownFrom) / (ShownTo - ShownFrom), uv.Y)));
            foreach (var label in labels.Where(label => label.Covers(onCard)))
                yield return $"{what} is under {label.Object.Name}";
            if (what == "a finger" || (what == "the gift" && isOnHand)) continue;

            var radius = (FingerRadius + JewelRadius) * scale / (2 * camera.Size) * camera.PixelSize.Y;
            foreach (var (knuckle, tip) in hands)
            {
                var (from, to) = (camera.WorldToScreen(knuckle), camera.WorldToScreen(tip));
                var nearest = Nearest(seen.XY(), from.XY(), to.XY(), out var along);
                var depth = from.Z + (to.Z - from.Z) * along;
                if (Vector2.Distance(nearest, seen.XY()) < radius && depth < seen.Z)
                    yield return $"{what} is behind a finger";
            }
        }
    }

    /// <summary>The largest side, in the screen's pixels, of the box around the gift as the card shows it.</summary>
    static float SizeOnCard(Camera camera, UiRect photo, List<MeshRenderer> parts)
    {
        var corners = parts.SelectMany(part => Corners(part.Bounds))
            .Select(corner => camera.WorldToScreen(corner).XY() / camera.PixelSize).ToList();
        var across = new Vector2(corners.Max(uv => uv.X) - corners.Min(uv => uv.X),
            corners.Max(uv => uv.Y) - corners.Min(uv => uv.Y));
        var shown = photo.ToScreen(photo.Rect.Max) - photo.ToScreen(photo.Rect.Min);
        var onScreen = across * new Vector2(Math.Abs(shown.X) / (ShownTo - ShownFrom), Math.Abs(shown.Y));
        return Math.Max(onScreen.X, onScreen.Y);
    }

    static IEnumerable<Vector3> Corners(Bounds box) =>
        from x in new[] { box.Min.X, box.Max.X }
        from y in new[] { box.Min.Y, box.Max.Y }
        from z in new[] { box.Min.Z, box.Max.Z }
        select new Vector3(x, y, z);

    static bool IsShown(Vector3 place, Camera camera)
    {
        var uv = camera.WorldToScreen(place).XY() / camera.PixelSize;
        return uv.X > ShownFrom + Edge && uv.X < ShownTo - Edge && uv.Y > Edge && uv.Y < 1 - Edge;
    }

    static SceneObject? GiftOf(SceneObject copy) =>
        copy.FindAllInTree<Component>().FirstOrDefault(part => part.GetType().Name == "WornAccessory")?.Object;

    static SceneObject? Find(SceneObject root, string name) => root.Name == name
        ? root
        : root.Children.Select(child => Find(child, name)).FirstOrDefault(found => found is not null);

    static bool IsUnder(SceneObject? part, SceneObject? root) =>
        part is not null && root is not null && (part == root || IsUnder(part.Parent, root));

    static Vector2 Nearest(Vector2 point, Vector2 from, Vector2 to, out float along)
    {
        var line = to - from;
        along = line == Vector2.Zero ? 0 : Math.Clamp(Vector2.Dot(point - from, line) / line.LengthSquared(), 0, 1);
        return from + line * along;
    }
}

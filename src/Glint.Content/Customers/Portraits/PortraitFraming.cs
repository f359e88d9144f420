using Glint.Content.Accessories;

namespace Glint.Content.Customers;

/// <summary>
/// The photographer. Whatever the sitter's pose and scale, it moves her stand to frame head and shoulders, turns the
/// side with the most jewellery to the lens, and has her look into it.
/// </summary>
sealed class PortraitFraming : Component
{
    /// <summary>Half the picture's height, and how far above its middle the eyes are, in the model's metres.</summary>
    const float HalfHeight = 0.18f, EyesAboveMiddle = 0.017f;

    /// <summary>For a picture with room for a hat or a pendant, which has the eyes in its middle.</summary>
    const float RoomyHalfHeight = 0.215f;

    const float TurnDegrees = 19, GazePerDegree = 0.06f;

    /// <summary>
    /// What the level's end shows of the square picture, as fractions of its half height: the middle four fifths
    /// of its width, above the strip that the caption hides. A gift on a hand is kept this far inside.
    /// </summary>
    const float ShownHalfWidth = 0.8f, CaptionStrip = 0.07f, HandMargin = 0.06f;

    /// <summary>
    /// How far to each side of her eyes her face and hair reach, as a fraction of the closest picture's half height:
    /// they stay in the picture when she moves over for a hand.
    /// </summary>
    const float FaceHalfWidth = 0.55f;

    /// <summary>A hand far from the face is not worth a head the size of a pea.</summary>
    const float SmallestZoom = 0.2f;

    public RenderCharacterImage Studio = null!;

    SceneObject? framed;

    SceneObject? Sitter => Studio.characterContainer.Children is [.., var newest] ? newest : null;

    protected override void OnCreate() => Studio.Framing.Add(Frame);

    /// <summary>A live picture is framed only once, so that she is seen to move within it.</summary>
    protected override void OnLateUpdate()
    {
        if (Sitter != framed) Frame(Studio.pictureCam);
    }

    /// <summary>1 if most of her jewellery is on her right, and -1 if on her left.</summary>
    static int BetterSide(CharacterControls rig, SceneObject head)
    {
        var places = rig.leftEarPoints.Concat(rig.rightEarPoints).Concat(rig.leftEyebrowPoints)
            .Concat(rig.rightEyebrowPoints).Concat(rig.nosePoints)
            .Select(spot => spot.Object)
            .Append(rig.earringContainer)
            .Where(place => place.Exists());
        var jewels = places.SelectMany(place => place.FindAllInTree<MeshRenderer>()).Where(jewel => jewel.Enabled);
        return jewels.Sum(jewel => head.ToLocal(jewel.Bounds.Centre).X) < 0 ? -1 : 1;
    }

    /// <summary>Draws back from her eyes until the hand with the gift is in the picture, if it is not yet.</summary>
    void BringIntoView(WornAccessory gift, SceneObject stand, float halfHeight, Vector3 eyes)
    {
        if (stand.FindInTree<BodyPoser>() is not { } body) return;

        // The whole hand and wrist, fingertips and all: a ring on a finger that the edge cuts off is not shown.
        var side = new[] { Bone.Hand, Bone.Hand.Opposite() }
            .MinBy(hand => Vector3.Distance(body.Joints[(int)hand].Position, gift.Object.Position));
        Bone[] bones =
            [Bone.ThumbTip, Bone.IndexTip, Bone.MiddleTip, Bone.RingTip, Bone.LittleTip, Bone.Hand, Bone.Wrist];
        var corners = gift.Object.FindAllInTree<MeshRenderer>()
            .SelectMany(part => (Vector3[])[part.Bounds.Min, part.Bounds.Max]);
        var hand = bones.Select(bone => body.Joints[(int)(side is Bone.Hand ? bone : bone.Opposite())].Position)
            .Concat(corners).Select(point => point - Object.Position).ToList();

        // Her eyes are straight above the middle of the picture, unless a hand far to one side has her move over.
        var (eyesAbove, margin) = (eyes.Y - Object.Position.Y, HandMargin * halfHeight);
        var (across, lowest) = (halfHeight * ShownHalfWidth - margin, -halfHeight * (1 - CaptionStrip) + margin);
        var face = FaceHalfWidth * halfHeight;
        var (left, right) = (Math.Min(hand.Min(point => point.X), -face), Math.Max(hand.Max(point => point.X), face));
        var deepest = hand.Min(point => point.Y);
        var zoom = Math.Min(1, 2 * across / (right - left));
        if (deepest < lowest) zoom = Math.Min(zoom, (eyesAbove - lowest) / (eyesAbove - deepest));
        zoom = Math.Max(zoom, SmallestZoom);
        var (leftmost, rightmost) = (-across - zoom * left, across - zoom * right);
        var aside = leftmost <= rightmost ? Math.Clamp(0, leftmost, rightmost) : (leftmost + rightmost) / 2;
        stand.LocalScale *= zoom;
        stand.Position = eyes + zoom * (stand.Position - eyes) + Vector3.UnitX * aside;
    }

    void Frame(Camera camera)
    {
        framed = Sitter;
        if (framed?.FindInTree<BodyPoser>()?.HeadMount is not { } head) return;

        var rig = CharacterControls.Of(framed);
        var stand = Studio.characterContainer.At(Vector3.Zero).Turned(0, 0, 0).Scaled(1);
        var gift = framed.FindInTree<WornAccessory>();
        var (halfHeight, eyes) = gift is { NeedsRoom: true } ? (RoomyHalfHeight, 0) : (HalfHeight, EyesAboveMiddle);
        var turn = -TurnDegrees * (gift is { Type: AccessoryType.Hairpin } ? -1 : BetterSide(rig, head));
        stand.Turned(0, turn - head.Euler.Y, 0).Scaled(camera.Size / (halfHeight * framed.LocalScale.Y));
        var eyesAt = Object.Position + Vector3.UnitY * (eyes * head.WorldScale.Y);
        stand.Position += eyesAt - head.Position;
        if (gift is { IsOnHand: true }) BringIntoView(gift, stand, camera.Size, eyesAt);

        rig.m_Eyes.LookSequence?.Kill();
        rig.m_Eyes.Look(-turn * GazePerDegree, 0, 1, 0);
        framed.FindInTree<EyeGaze>()?.Follow();
        foreach (var jewel in framed.FindAllInTree<JewelModel>().ToList()) JewelGlint.Show(jewel, head);
    }
}

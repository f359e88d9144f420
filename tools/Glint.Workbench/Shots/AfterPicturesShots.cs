using Glint.Content.Customers;
using Glint.Workbench.Play;

namespace Glint.Workbench.Shots;

/// <summary>
/// The after picture as the level's end shows it, labels and all, for every reaction and every kind of work: each
/// level stands for one kind, and its customer strikes each pose in turn. The VIP's cover is shown without gifts: a
/// VIP customer is offered none.
/// </summary>
sealed class AfterPicturesShots : ShotSet
{
    const float Margin = 14;

    static readonly (string Kind, Func<LevelData, bool> Has)[] Kinds =
    [
        ("right ear", level => level.RightEarEarrings.Length > 0 && level.LeftEarEarrings.Length == 0),
        ("left ear", level => level.LeftEarEarrings.Length > 0 && level.RightEarEarrings.Length == 0),
        ("brow", level => level.LeftEyebrowEarrings.Length + level.RightEyebrowEarrings.Length > 0),
        ("nose", level => level.noseEarrings.Length > 0),
        ("lip", level => level.upperLipsEarrings.Length + level.lowerLipsEarrings.Length > 0),
        ("brows or beard", level => level.tweezerEyebrows > 0),
        ("ear wax", level => level.EarWax > 0),
        ("ear hair", level => level.EarPlucking > 0),
        ("blackheads", level => level.BlackHeadTool > 0),
    ];

    protected override void Take()
    {
        List<(string, Texture)> plain = [], covers = [];
        var (levels, gifts) = Levels();
        foreach (var (kind, number) in levels) Picture(kind, number, null);
        foreach (var (number, list) in gifts)
        {
            foreach (var gift in list.DistinctBy(one => one.type)) Picture($"{gift.type}", number, gift);
        }

        SaveSheet("after-pictures", plain, columns: 10, cellWidth: 220);
        SaveSheet("after-pictures-vip", covers, columns: 10, cellWidth: 220);

        void Picture(string kind, int number, Accessory? gift)
        {
            using var game = Playthrough.Start(new Launch { Level = number, Seed = Seed });
            if (gift is not null) game.World.accessoriesView.accessory = gift;
            var refs = game.Manager.m_LevelEnd.refs;
            game.PlayUntil(() => refs.m_InstaPost.IsShowing).Wait(1.5f);

            // Confetti would hide what the picture shows.
            refs.m_ConffetiParticle.Object.Active = false;
            foreach (var reaction in Enumerable.Range(1, 10))
            {
                var caption = $"{number} {kind} {reaction}";
                if (GameConst.IsCustomerMale && reaction is (>= 3 and <= 6) or 8) continue;

                var animator = game.Manager.m_Character.FindInTree<Animator>()!;
                CustomerBody.Hold(animator.Object, $"KZG_situp_new_{reaction}", GameManager.GetAnimatinDelay(reaction));
                game.Manager.CaptureFinalImage();
                refs.magazineCoverContainer.Active = false;
                game.Frame();
                plain.Add((caption, AfterPhoto(refs)));
                if (gift is not null) continue;

                refs.magazineCoverContainer.Active = true;
                game.Frame();
                covers.Add((caption, AfterPhoto(refs)));
            }
        }
    }

    /// <summary>
    /// For each kind of work, the first level, of a woman and of a man, that does it; and the first levels with a
    /// gift, with the gifts that each could give.
    /// </summary>
    static (List<(string Kind, int Number)>, List<(int Number, List<Accessory> Gifts)>) Levels()
    {
        using var game = Playthrough.Start(new Launch { Level = 1 });
        var rows = game.Data.GetLevelsData().Take(60).ToList();
        var catalogue = game.World.accessoriesView.accessoriesData;
        var gifts = rows.Where(row => row.hasAccessory > 0).DistinctBy(IsMale)
            .Select(row => (row.m_LevelNumber, IsMale(row) ? catalogue.maleAccessories : catalogue.accessories));
        return ([.. Kinds.SelectMany(kind => rows.Where(kind.Has).DistinctBy(IsMale)
            .Select(row => (kind.Kind, row.m_LevelNumber)))], [.. gifts]);

        static bool IsMale(LevelData row) => row.characterId.StartsWith('m');
    }

    /// <summary>The picture with a little of the card around it, where its labels may reach.</summary>
    Texture AfterPhoto(LevelEndRefs refs)
    {
        var screen = Screen();
        var frame = refs.finalImage.Object.Parent!.Get<UiRect>();
        var (low, high) = (frame.ToScreen(frame.Rect.Min - new Vector2(Margin)),
            frame.ToScreen(frame.Rect.Max + new Vector2(Margin)));
        var (min, max) = (Vector2.Min(low, high) / GameScreen.Size, Vector2.Max(low, high) / GameScreen.Size);
        var size = (max - min) * new Vector2(screen.Width, screen.Height);
        return Texture.Paint((int)size.X, (int)size.Y, uv => screen.At(min + uv * (max - min)));
    }
}

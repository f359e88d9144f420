/*
 * Follows two customers through one game, then uses the same game to photograph face effects and
 * posed reactions. The effects need the customer in the chair, so they come before the reactions,
 * which empty the studio for each mannequin. Both lists are lazy, so their pictures are taken
 * while SaveSheet enumerates them.
 */
using Glint.Content.Customers;
using Glint.Workbench.Play;

namespace Glint.Workbench.Shots;

/// <summary>A customer's visit in the real game: how she reacts, is pictured, leaves, and is followed.</summary>
sealed class VisitShots : ShotSet
{
    protected override void Take()
    {
        using var game = Playthrough.Start(new Launch { Seed = Seed });
        List<(string, Texture)> portraits = [];
        for (var level = 1; level <= 2; level++)
        {
            game.PlayUntil(() => game.Manager.isLevelEnd);
            if (level == 1) SaveFilmstrip("reaction", 2.4f);

            var card = game.Manager.m_LevelEnd.refs;
            game.Wait(3);
            // Copied because the sheet is put together only after both visits, when the card may
            // hold other pictures.
            portraits.Add(("Before", card.initialImage.Texture!.Copy()));
            portraits.Add(("After", card.finalImage.Texture!.Copy()));
            if (level == 1)
            {
                // Remembered before play goes on, so that the change can be seen as soon as the
                // world holds a different character.
                var leaving = game.World.currentCharacter;
                game.PlayUntil(() => game.World.currentCharacter != leaving);
                SaveFilmstrip("change-over", 4.6f, pictures: 24, columns: 8, cellWidth: 250);
            }

            game.ToMenu();
        }

        SaveSheet("portraits", portraits, columns: 4, cellWidth: 480);
        Effects(game.StartLevel());
        SaveSheet("portraits-of-reactions", Reactions(game), columns: 5, cellWidth: 400);
    }

    /// <summary>Each reaction at the moment when its picture is taken.</summary>
    static IEnumerable<(string, Texture)> Reactions(Playthrough game) => Enumerable.Range(1, 10).Select(number =>
    {
        var isMale = number is 2 or 7 or 9;
        // The index counts within one sex, not across the whole list: number 2 is the second man
        // and number 10 the tenth woman. The list must therefore hold at least nine men and ten
        // women.
        var person = People.Stars.Concat(People.Regulars).Where(one => one.Look.IsMale == isMale).ElementAt(number - 1);
        var sitter = Mannequin.Of(person);
        game.Manager.EmptyStudio();
        game.Manager.m_InitialCharacterImgContainer.AddChild(sitter);
        CustomerBody.Hold(sitter, $"KZG_situp_new_{number}", GameManager.GetAnimatinDelay(number));
        game.Frame();
        return ($"{number}", game.Manager.GetCharacterPicture(isStanding: true));
    });

    void Effects(Playthrough game)
    {
        var rig = GameConst.CurrentCharacter;
        game.Wait(2).Gameplay.HideAllTools();
        rig.ResetTurnWithAnimation();
        game.Wait(1);
        // Worked out once, after the turn has been reset and given a second to finish; the
        // emoticons would miss the cheek if she turned later.
        var cheek = rig.m_Face.m_FaceRenderer.Object.ToWorld(new(0.04f, -0.04f, 0));
        (string, Action)[] effects =
        [
            .. Enum.GetValues<FaceType>().Select(face =>
                ($"{face}", new Action(() => game.World.emoticonController.ShowEmoticon(face, cheek, 0.05f)))),
            ("Mask", rig.PlayFaceMaskCompletionEffect), ("Wax", rig.PlayWaxStripCompletionEffect),
            ("Filler", rig.PlayLipBotoxCompletionEffect), ("Tick", rig.PlayTickParticle),
        ];
        SaveSheet("effects", effects.Select(Show), columns: 7, cellWidth: 300);

        (string, Texture) Show((string Name, Action Play) effect)
        {
            // The pause keeps the last effect apart from this one, which is caught 0.25 s after it
            // begins.
            game.Wait(1.2f);
            effect.Play();
            game.Wait(0.25f);
            return (effect.Name, Screen());
        }
    }
}

/*
 * Photographs single care steps while the bench plays them. Take opens the step by name, lets it
 * settle, hooks up the filming and the two awaited moments, and only then has the step finished,
 * so the hooks see all of its play. Each subclass supplies the step's name and the test for
 * "during", and may lengthen the settling.
 */
using Glint.Workbench.Play;
using Glint.Workbench.Steps;

namespace Glint.Workbench.Shots;

/// <summary>One care step: before, during and after, and the whole of it as a filmstrip.</summary>
public abstract class CareShots(string name, Func<Playthrough, bool> isUnderWay) : ShotSet
{
    const int FilmPictures = 16;

    protected virtual float SettlingSeconds => 1;

    protected override void Take()
    {
        var step = BenchStep.Named(name);
        List<(string, Texture)> stages = [];
        using var game = step.Open(Seed);
        game.Wait(SettlingSeconds);
        Record("before");

        var start = Time.Now;
        List<(string, Texture)> film = [];
        // Counted in frames. The seventeenth picture overfills the film: the nine with even
        // indices stay, and the interval goes from 6 to 12, then 24 and so on. The film thus spans
        // the whole step with at most 16 pictures.
        var interval = 6;
        game.FrameRun += () =>
        {
            if (Time.Frame % interval != 0) return;

            // Nobody knows beforehand how long the step takes, so a full film drops every other picture.
            film.Add(($"{Time.Now - start:0.0} s", Screen()));
            if (film.Count <= FilmPictures) return;

            (film, interval) = ([.. film.Where((_, index) => index % 2 == 0)], interval * 2);
        };
        game.When(() => isUnderWay(game), () => Record("during"));
        game.When(() => step.IsDone(game), () => Record("after"), delay: 0.5f);
        step.Finish(game);
        // Outlasts the half second by which "after" is delayed; a shorter wait would save the
        // stages without it.
        game.Wait(0.6f);
        SaveSheet("stages", stages, columns: 3);
        SaveSheet("film", film, columns: 8, cellWidth: 250);

        void Record(string moment)
        {
            stages.Add((moment, Screen()));
            SaveScreen(moment);
        }
    }

    protected static bool IsStraining(Playthrough game) => game.Tool is PluckTool { Strain: > 0.8f };

    /// <summary>
    /// The offset runs negative as the strip bends. No tool, or a tool without a MeshBend, fails
    /// the pattern and counts as not peeled.
    /// </summary>
    protected static bool IsHalfPeeled(StripTool? tool) => tool?.m_Tool.Find<MeshBend>() is { Offset: < -0.008f };
}

public sealed class InfectionSprayShots()
    : CareShots("infection-spray", game => game.Tool is DisinfectantFaceSprayNEW { currentProgress: > 0.1f });

public sealed class EarTweezerShots() : CareShots("ear-tweezer", IsStraining)
{
    protected override float SettlingSeconds => 2;
}

public sealed class BrowTweezerShots() : CareShots("brow-tweezer", IsStraining);

/// <summary>
/// Under way once fewer than 55% of the stalks are still running: of 50, when 27 or fewer are left.
/// </summary>
public sealed class BeardTrimmerShots() : CareShots("beard-trimmer", game =>
    game.Tool is BeardTrimmer { m_TotalExtraBeardHairs: var stalks }
    && stalks.Count(stalk => stalk.IsRunning) < stalks.Length * 0.55f);

public sealed class EarWaxShots() : CareShots("ear-wax", game => game.Tool is WaxingGun { CarriedCount: > 20 })
{
    protected override float SettlingSeconds => 3;
}

public sealed class WaxStripShots() : CareShots("wax-strip", game => IsHalfPeeled(game.Tool as WaxStrip));

/// <summary>
/// Opens the same step as BlackheadsShots, but waits for the strip and not for the tweezing. With
/// any other tool in hand the cast gives null, which IsHalfPeeled answers with false.
/// </summary>
public sealed class NoseStripShots()
    : CareShots("blackheads", game => IsHalfPeeled((game.Tool as BlackheadsTweezer)?.m_MaskStrip));

public sealed class BlackheadsShots() : CareShots("blackheads", IsStraining);

public sealed class BlackheadRemoverShots() : CareShots("blackhead-remover", IsStraining);

public sealed class BrowTrimmerShots()
    : CareShots("brow-trimmer", game => game.Gameplay.eyebrow.m_ExtraEyebrowsContainer.Children.Count < 14);

public sealed class LipFillerShots() : CareShots("lip-filler", game => IsHalfPeeled(game.Tool as LipBotox));

public sealed class FaceFixShots()
    : CareShots("face-fix", game => game.Tool is FaceFixCharacterController { ProgressValue: > 0.75f });

public sealed class NailsShots() : CareShots("nails", game =>
    game.Gameplay.GetNailMeshFilters().Count(nail => nail.Mesh.Bounds.Size.Z < 0.35f) >= 2);

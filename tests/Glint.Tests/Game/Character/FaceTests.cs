/*
 * Drives the expressions of a seated customer and reads the result from the blend shape weights of
 * her head. The base class has forced her eyes open and run a frame, so each test begins from a
 * settled face. For the lids, 100 is open and 0 is shut. Expressions run over several frames, so
 * the waits decide which phase an assertion sees.
 */
namespace Glint.Tests.Game.Character;

public class FaceTests : CustomerTest
{
    CharacterFaceSkin Face => Rig.m_Face;
    CharacterEyesControls Eyes => Rig.m_Eyes;

    (float Left, float Right) Lids => (Weight(FaceShapes.LidLeft), Weight(FaceShapes.LidRight));

    [Fact]
    public void A_smile_leaves_nothing_of_the_grimace_that_it_interrupts()
    {
        var neutral = Weights();
        HashSet<string> grimaces = [];
        // Which grimace TempSad shows varies, so twelve rounds are played and the set of distinct
        // weight lists must reach three. That proves the smile was tried against each of them.
        for (var round = 0; round < 12; round++)
        {
            Face.TempSad(1);
            RunSeconds(0.5f);
            grimaces.Add(string.Join(' ', Weights()));
            Face.TempSmile(0.1f);
            RunSeconds(0.4f);
            Assert.Equal(neutral, Weights());
        }

        Assert.Equal(3, grimaces.Count);
    }

    [Fact]
    public void A_wince_of_any_strength_puts_face_and_brows_back()
    {
        var (neutral, brows) = (Weights(), Rig.m_Eyebrows.Object.LocalMatrix);
        // The look sequence is stopped so that its movements cannot upset the exact comparisons
        // with the neutral face.
        Eyes.LookSequence!.Kill();
        var winces = 0;
        for (var round = 0; round < 30; round++)
        {
            Face.PlayGaspAnimation(isLast: true);
            RunFrames(3);
            // Three frames in, only a strong wince has passed 50. Five frames later the face must
            // be back, whatever the strength.
            if (Weight(FaceShapes.AngryLeft) > 50) winces++;
            RunFrames(5);
            Assert.Equal(neutral, Weights());
            Assert.Equal(brows, Rig.m_Eyebrows.Object.LocalMatrix);
        }

        // At least 14 strong and 2 weaker winces in 30 rounds show that both kinds were tried.
        Assert.InRange(winces, 14, 28);
    }

    [Fact]
    public void She_cannot_smile_while_hair_spray_is_on_her_face()
    {
        Face.HairSprayApplied(true);
        // Both requests must be ignored, not put off: Sad stays at 100 until the spray is taken
        // away.
        Face.TempSmile(1);
        Face.Happy();
        RunSeconds(0.3f);
        Assert.Equal((0, 100), (Weight(FaceShapes.Smile), Weight(FaceShapes.Sad)));

        Face.HairSprayApplied(false);
        Face.TempSmile(1);
        RunSeconds(0.3f);
        Assert.Equal((100, 0), (Weight(FaceShapes.Smile), Weight(FaceShapes.Sad)));
    }

    [Fact]
    public void A_wink_closes_one_eye_and_finishes_even_while_she_glances_aside()
    {
        Eyes.JustOneEye();
        RunSeconds(0.3f);
        // Either eye may be the one that winks, so the pair is sorted before it is compared.
        Assert.Equal([0, 100], new[] { Lids.Left, Lids.Right }.Order());
        RunSeconds(0.5f);
        Assert.Equal((100, 100), Lids);

        List<float> later = [];
        for (var frame = 0; frame < 90; frame++, RunFrames()) later.Add(Lids.Left + Lids.Right);
        // A sum below 1 needs both lids shut at once, so she must still blink within the 90 frames
        // after the wink.
        Assert.Contains(later, lids => lids < 1);
    }

    [Fact]
    public void A_flutter_runs_to_its_end_unless_somebody_else_sets_the_lids()
    {
        Eyes.OpenEyes();
        RunSeconds(0.2f);
        Assert.True(Lids.Left < 1);
        RunSeconds(0.2f);
        Assert.Equal((100, 100), Lids);

        Eyes.OpenEyes();
        RunFrames();
        // The spray arrives one frame into the flutter and shuts both eyes. The flutter must then
        // give up, or its end would open them again.
        EventsManager.OnHairSpray.Raise(true);
        RunSeconds(0.5f);
        Assert.Equal((0, 0), Lids);
    }

    [Fact]
    public void The_painted_eye_stays_shut_and_the_collider_is_baked_once_for_each_change_of_side()
    {
        var collider = Rig.Object.Get<CharacterFaceCollider>().m_Collider;
        var bakesBefore = collider.Mesh!.Version;
        // The five events hold two changes of side, the first to 1 and then to -1, so only two
        // bakes may follow.
        foreach (var x in new[] { 1, 1, 1, -1, -1 }) EventsManager.OnMakeUpTool.Raise(new(x, 0, 0));
        // Six seconds leave time for blinks, which must not open the shut eye.
        RunSeconds(6);

        Assert.Equal((0, 100), Lids);
        Assert.Equal(2, collider.Mesh.Version - bakesBefore);
        Assert.Equal(Head.PosedMesh.Positions, collider.Mesh.Positions);
    }
}

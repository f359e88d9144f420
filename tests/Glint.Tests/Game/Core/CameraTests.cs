/*
 * Checks the camera rig in a running game: how far a drag may pan the salon overview, and that an
 * interrupted move still ends at the overview.
 */
using Glint.Workbench.Play;

namespace Glint.Tests.Game.Core;

public sealed class CameraTests : EngineTest
{
    [Theory]
    [InlineData(100, -2.5f, -2.5f)]
    [InlineData(9000, -27, -25)]
    [InlineData(-9000, 2, 0)]
    public void A_drag_pans_the_overview_which_springs_back_from_beyond_its_range(float drag, float held, float rest)
    {
        // The pan rests between -25 and 0 degrees and gives 2 degrees beyond either end. A drag of
        // 100 turns it by -2.5 and stays there, while 9000 is held at -27 and springs back to -25.
        using var game = Playthrough.Start();
        var rig = game.Manager.cameraController;
        rig.SetSaloonView();
        rig.OnDrag(new(drag, 0));
        for (var frame = 0; frame < 60; frame++)
        {
            // Only a pan beyond its range needs the drag repeated to hold it there. Repeating the
            // small one would add up and pass -2.5.
            if (held != rest) rig.OnDrag(new(drag, 0));
            game.Frame();
        }

        Assert.Equal(held, Pan(), tolerance: 0.2f);
        game.Wait(2);
        Assert.Equal(rest, Pan(), tolerance: 0.05f);

        float Pan() => Maths.Signed(rig.m_SalonCamera.Object.LocalEuler.Y);
    }

    [Fact]
    public void Sending_a_customer_away_on_the_way_back_from_the_cabinet_does_not_strand_the_camera()
    {
        using var game = Playthrough.Start(level: 5).ToMenu();
        var rig = game.Manager.cameraController;
        rig.SetSaloonView();
        game.Wait(1.1f).Hand.Click(game.Menu.Refs.m_ToolsButton);
        game.Wait(1.5f).Hand.Click(game.Menu.Refs.m_ToolsCabinetCloseButton);
        // The skip follows the click with no wait, so it lands while the camera is still on its
        // way back.
        game.Manager.OnSkipNormalLevel();
        game.Wait(1);

        AssertNear(CameraController.OverviewPivot, rig.m_Pivot.LocalPosition);
        Assert.True(rig.m_MainCamera.Object.Active);
    }
}

/*
 * Plays a level to its end and watches each frame for confetti that is still alive after the
 * camera has pulled back from where the burst began.
 */
using Glint.Workbench.Play;

namespace Glint.Tests.Game.Core;

public sealed class ConfettiTests : EngineTest
{
    [Fact]
    public void No_scrap_of_a_step_s_confetti_is_left_on_the_customer_once_the_camera_pulls_back_to_the_studio()
    {
        using var game = Playthrough.Start(level: 2);
        var confetti = game.Gameplay.m_ParticleController.m_Confetti;
        var (bursts, lingering) = (0, 0);
        var closeUp = 0f;
        game.FrameRun += () =>
        {
            var alive = confetti.Object.FindAllInTree<ParticleEmitter>().Sum(part => part.Count);
            // The half height of the view, taken at the confetti's depth along the camera's
            // forward axis, grows as the camera pulls back.
            var view = Camera.Main!.HalfViewAt(
                Vector3.Dot(confetti.Object.Position - Camera.Main.Object.Position, Camera.Main.Object.Forward)).Y;
            if (alive == 0)
            {
                closeUp = 0;
                return;
            }

            // Zero means that no burst is under way. The first frame with live particles sets the
            // reference view, and bursts that overlap count as one.
            if (closeUp == 0) (closeUp, bursts) = (view, bursts + 1);
            if (view > 2 * closeUp) lingering++;
        };
        game.PlayUntil(() => game.Manager.isLevelEnd, seconds: 900).Wait(3);

        // Without a burst the check on lingering scraps would pass without testing anything.
        Assert.True(bursts > 0);
        Assert.Equal(0, lingering);
    }
}

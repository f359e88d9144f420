/*
 * Drives a DisinfectantProdedure by hand over three idle tools, raising each tool's completion
 * event in turn, to check that one tool is active at a time, in list order, and that the step
 * reports completion after the last.
 */
namespace Glint.Tests.Game.Core;

public sealed class ProcedureTests : EngineTest
{
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_step_of_several_tools_shows_each_in_turn_and_completes_once(bool wasLeftUnfinishedBefore)
    {
        List<AbstractTool> tools = [NewTool(), NewTool(), NewTool()];
        var step = new DisinfectantProdedure { m_Tools = tools };
        var completions = 0;
        step.OnProcedureCompleted.Add(() => completions++);
        step.Initialize();
        // An activation with no tool completed leaves the step half done; the activation below
        // must start again at the first tool.
        if (wasLeftUnfinishedBefore) step.OnToolStatusChanged(true);

        step.OnToolStatusChanged(true);
        foreach (var tool in tools)
        {
            Assert.Same(tool, Assert.Single(tools, each => each.Object.Active));
            Assert.Equal(0, completions);
            tool.OnToolCompleted.Raise();
        }

        Assert.Equal(1, completions);

        static AbstractTool NewTool() => new SceneObject().Add<IdleTool>();
    }

    sealed class IdleTool : AbstractTool
    {
        public override void Initialize() { }
        public override void LoadLevel(LevelData level) { }
        public override void ResetTool() { }
        public override void OnToolStatusChanged(bool status) { }
    }
}

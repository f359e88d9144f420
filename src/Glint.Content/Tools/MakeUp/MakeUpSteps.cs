/*
 * Sets up the painting steps when a scene is wired. AddTo fills the catalogue and adds the stamp
 * pool, then pairs each tool with a procedure and a station in its slot. The free make-up station
 * takes no slot: it goes straight into the scenery, and the world keeps hold of it.
 */
using Glint.Content.Scenes;

namespace Glint.Content.Tools.MakeUp;

/// <summary>The painting steps, each in its slot. They take every level's set-up, though no level shows them.</summary>
public static class MakeUpSteps
{
    public static void AddTo(Wiring wiring)
    {
        MakeUpCatalogue.Fill(wiring.Art);
        AddStampPool(wiring);

        Add(ToolType.Tool2, new NormalProcedure(), new EyeMakeUp(), EyeStations.Shadow);
        Add(ToolType.Tool3, new EyeLinerProcedure(), new EyeLiner(), EyeStations.Liner);
        Add(ToolType.Tool4, new NormalProcedure(), new FaceMask(), FaceMaskStation.Build);
        Add(ToolType.Tool8, new NormalProcedure(), new LipStick(), LipstickStation.Build);
        Add(ToolType.Tool9, new NormalProcedure(), new HairColor(), HairColourStation.Build);
        wiring.Scenery.AddChild(FreeMakeUpStation.Build(wiring.Art).Keep(out wiring.World.m_DiyEyeMakeUp));

        void Add<T>(ToolType slot, NormalProcedure procedure, T tool, Func<T, SceneObject> build) where T : AbstractTool
        {
            // The procedure has its tool before it is wired, and the station is built around that
            // same instance.
            procedure.m_Tool = tool;
            wiring.AddProcedure(slot, procedure, build(tool));
        }
    }

    /// <summary>It starts small and grows with the first strokes.</summary>
    static void AddStampPool(Wiring wiring)
    {
        // The container and the stamp to copy are both set before the pool joins the scenery.
        var pool = wiring.Manager.m_toolBurshObjectPool;
        pool._initialPoolSize = 16;
        wiring.Scenery.AddChild(new SceneObject("Stamp pool").With(pool).Holding(
            new SceneObject("Spare stamps").Hidden().Keep(out pool.PoolContainer).Holding(
                new SceneObject("Stamp").With(pool._objectToPool = new(PaintRig.Dab(hardness: 0.7f))))));
    }
}

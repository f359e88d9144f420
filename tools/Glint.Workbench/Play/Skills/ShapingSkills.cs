/*
 * Handles three shaping steps: dragging a face back along its guide, cutting long nails and
 * trimming stray brow hairs. Each move reads the present state of the scene and does one small
 * piece of work, so nothing is remembered between moves. The brow skill needs the most care, as
 * its route has to go round the brow line.
 */
using Glint.Content.Tools.Care;

namespace Glint.Workbench.Play.Skills;

public sealed class FaceFixSkill : ToolSkill<FaceFixCharacterController>
{
    protected override bool TryMove(FaceFixCharacterController tool)
    {
        var from = GameScreen.Centre + Hand.Miss(100);
        Hand.Drag(from, from + tool.Object.Get<FaceFixGuide>().WayHome + Hand.Miss(22), speed: 110);
        Game.Wait(0.3f);
        return true;
    }
}

/// <summary>Cuts each nail that is still long, and then goes on.</summary>
public sealed class NailSkill : ToolSkill<NailCutter>
{
    /// <summary>
    /// Compared with the lowest Z of the nail's mesh in its own space: a nail reaching to -0.35 is
    /// cut, one at -0.29 is left.
    /// </summary>
    const float ShortEnough = -0.29f;

    protected override bool TryMove(NailCutter cutter)
    {
        // The camera must look down to within about 2.6 degrees of vertical before any cut.
        if (Game.Gameplay.m_Camera.m_MainCamera.Object.Forward.Y > -0.999f) return false;

        var nail = Game.Gameplay.GetNailMeshFilters().Find(nail => nail.Mesh.Bounds.Min.Z < ShortEnough);
        if (nail is null) return Hand.TryClick(Game.Manager.m_GamePlayView.m_NextButton);

        var miss = Hand.Miss(0.15f);
        Hand.Stroke(default);
        Hand.Steer(() => cutter.m_CutPoint.Position, () => nail.Object.ToWorld(new(miss.X, 0, miss.Y - 0.18f)));
        Hand.Release();
        Game.Wait(0.4f);
        return true;
    }
}

/// <summary>Trims under the brows and then over them, crossing only in the gap between the two.</summary>
public sealed class EyebrowTrimmerSkill : ToolSkill<EyebrowTrimmer>
{
    const float Berth = 0.05f, NearEnough = 0.12f;

    protected override bool TryMove(EyebrowTrimmer trimmer)
    {
        var brow = Game.Gameplay.eyebrow;
        var tufts = brow.m_ExtraEyebrowsContainer.Children;
        if (!trimmer.isAllSet || !trimmer.m_Tool.Active || tufts.Count == 0) return false;

        // The brow's own position stands in when there are no pieces, since Max and Average below
        // would throw on an empty line.
        Vector2[] line = [.. brow.m_FinalEyebrowsContainer.FindAllInTree<MeshRenderer>()
            .SelectMany(piece => piece.Mesh.Positions.Select(position => piece.Object.ToWorld(position).XY()))
            .DefaultIfEmpty(brow.Object.Position.XY())];
        var tip = trimmer.m_Tool.Position.XY();
        // The 10 added for the far side makes tufts on the tip's side go first: one 0.6 away
        // scores 0.6, one across the brow at 0.1 scores 10.1.
        var tuft = tufts.MinBy(tuft =>
            Math.Abs(tuft.Position.X - tip.X) + (SideOf(tuft.Position.XY()) == SideOf(tip) ? 0 : 10))!;

        var (side, gapX) = (SideOf(tuft.Position.XY()), brow.Object.Position.X);
        // Crossing takes a whole move: out to the lane on this side, along to the gap, then
        // through it. The tuft itself is left for a later move.
        if (side != SideOf(tip))
        {
            Go(tip.X, Lane(-side));
            Go(gapX, Lane(-side));
            Go(gapX, Lane(side));
        }
        else if (Math.Abs(tuft.Position.X - tip.X) > NearEnough * 2)
        {
            Go(tip.X, Lane(side));
            Go(tuft.Position.X, Lane(side));
        }
        else
        {
            Go(tuft.Position.X, tuft.Position.Y + side * Berth);
            Hand.Stroke(default);
        }

        return true;

        // Compares the point with the mean height of the 12 brow points nearest in X, because the
        // brow is not level; a point exactly on it counts as under.
        int SideOf(Vector2 point) =>
            point.Y > line.OrderBy(other => Math.Abs(other.X - point.X)).Take(12).Average(other => other.Y) ? 1 : -1;

        // Lies 0.1 beyond the outermost brow point: for heights from 1.0 to 1.2 the lanes are at
        // 1.3 and 0.9.
        float Lane(int side) => side * (line.Max(point => side * point.Y) + 2 * Berth);

        void Go(float x, float y)
        {
            var goal = new Vector3(new Vector2(x, y) + Hand.Miss(0.025f), 0);
            // Checked for each leg, so the rest of a route is dropped if the tool goes away
            // midway.
            if (trimmer.m_Tool.Active) Hand.Steer(() => trimmer.m_Tool.Position, () => goal, seconds: 1.5f, speed: 400);
        }
    }
}

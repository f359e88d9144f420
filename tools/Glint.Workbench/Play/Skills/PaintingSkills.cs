namespace Glint.Workbench.Play.Skills;

/// <summary>Looks for a place that is still bare, as a player would, and takes the tool there.</summary>
public sealed class PaintingSkill : ToolSkill<StampPainter>
{
    const int Glances = 26, FewPlaces = 12;

    protected override bool TryMove(StampPainter tool)
    {
        if (tool is DiyEyeMakeUp || (tool is FaceMask && !tool.m_Tool.Active)) return false;
        if (Hand.Slips(0.2) && Hand.TryClick(Game.Manager.m_GamePlayView.m_NextButton)) return true;

        // Far enough to make a stroke of it, since a tool lays nothing over a very short way.
        var (tip, area) = (tool.PaintPoint.Position.XY(), Reach(tool));
        var stride = area.Size.X / 6;
        var bare = Places(area).Where(place => IsBare(tool, place)).ToList();
        if (tool is HairColor && bare.Count < FewPlaces)
        {
            TurnHerRound(tool.m_Tool);
            return true;
        }

        var goal = bare.Count > 0
            ? bare.MinBy(place => Math.Abs(Vector2.Distance(place, tip) - stride))
            : area.At(new(Hand.Between(0, 1), Hand.Between(0, 1)));
        goal += Hand.Miss(stride / 3) + (goal - tip).Unit() * stride / 6;

        Hand.Stroke(default);
        Hand.Steer(
            () => tool.PaintPoint.Position, () => new(goal, 0),
            until: () => Vector2.Distance(tool.PaintPoint.Position.XY(), goal) < stride / 6 || !tool.m_Tool.IsShowing,
            seconds: 0.8f);
        return true;
    }

    /// <summary>A flick sets her turning, and she keeps on while the can goes up and down.</summary>
    void TurnHerRound(SceneObject can)
    {
        Hand.Steer(() => can.Position, () => new(0, -0.9f, 0), seconds: 0.5f);
        Hand.Stroke(new(24, 0));
        for (var frame = 0; frame < 48 && Game.Tool is not null; frame++)
            Hand.Stroke(new(0, frame < 24 ? -18 : 18));
    }

    static Rect Reach(AbstractTool tool)
    {
        var (min, max) = (tool.LimitPosition(new(-100)).XY(), tool.LimitPosition(new(100)).XY());
        return Rect.Around((min + max) / 2, max - min);
    }

    /// <summary>A grid that shifts every time, so that nothing can hide between its points for long.</summary>
    IEnumerable<Vector2> Places(Rect area)
    {
        var shift = new Vector2(Hand.Between(0, 1), Hand.Between(0, 1));
        return Enumerable.Range(0, Glances * Glances)
            .Select(i => area.At((new Vector2(i % Glances, i / Glances) + shift) / Glances));
    }

    static bool IsBare(StampPainter tool, Vector2 place)
    {
        if (PhysicsWorld.Raycast(new(new(place, -1.9f), Vector3.UnitZ), 10, Layers.Everything) is not { } hit)
            return false;

        var isSurface = tool switch
        {
            HairColor => hit.Object.Tag != "Head",
            LipStick => hit.Object.Tag == "Lips",
            FacePainter => hit.Object.Tag == "FaceMask",
            _ => hit.Object.Tag == "Head",
        };
        return isSurface && hit.Collider is MeshCollider
            && tool.m_DefaultUVTexture.At(hit.Uv).A > 0 && tool.m_MaskTexture.At(hit.Uv).R == 0;
    }
}

public sealed class MaskPeelingSkill : ToolSkill<FaceMask>
{
    protected override bool TryMove(FaceMask mask)
    {
        if (!mask.isApplyFaceMaskCompleted) return false;

        Hand.Release();
        if (!mask.isMaskDried && !Hand.IsSloppy) return false;

        StripSkill.Peel(Hand);
        return true;
    }
}

/// <summary>Picks a brush and a shade, sweeps them over each lid, and calls that a look.</summary>
public sealed class FreeMakeUpSkill : ToolSkill<DiyEyeMakeUp>
{
    protected override bool TryMove(DiyEyeMakeUp brush)
    {
        var view = Game.Manager.m_GamePlayView;
        if (!brush.m_NewSkinTexture.Pixels.SequenceEqual(brush.m_DefaultSkinTexture.Pixels))
            return Hand.TryClick(view.m_NextButton);

        for (var coat = 0; coat < 2; coat++)
        {
            Hand.TryClick(view.m_MakeupView.m_MakeUpBrushesContainer.FindAllInTree<UiButton>()[1 - coat]);
            Hand.TryClick(view.m_MakeupView.m_MakeUpColorsContainer.FindAllInTree<UiButton>()[coat]);
            foreach (var eye in GameConst.CurrentCharacter.m_Eyes.m_CharacterEyes)
                Sweep(brush, eye.Object.Position + new Vector3(0, 0.1f - 0.12f * coat, 0));
        }

        return true;
    }

    void Sweep(DiyEyeMakeUp brush, Vector3 lid)
    {
        var outward = Math.Sign(lid.X);
        Vector3[] arc =
            [new(-0.14f * outward, -0.02f, 0), new(0.03f * outward, 0.05f, 0), new(0.24f * outward, 0.05f, 0)];

        // The brush only paints after a moment's hold, which is the time to put it in its place.
        Hand.Press(GameScreen.Centre + new Vector2(-250 * outward, 100));
        SteerTo(arc[0]);
        Game.Wait(0.6f);
        foreach (var place in arc[1..].Concat(arc[..^1].Reverse())) SteerTo(place);
        Hand.Release();

        void SteerTo(Vector3 place) => Hand.Steer(
            () => brush.PaintPoint.Position, () => lid + place + new Vector3(Hand.Miss(0.04f), 0), seconds: 0.6f);
    }
}

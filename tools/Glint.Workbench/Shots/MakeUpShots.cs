using Glint.Workbench.Play;

namespace Glint.Workbench.Shots;

public abstract class PaintingShots(string name)
    : CareShots(name, game => game.Tool is StampPainter { currentProgress: > 0.3f });

public sealed class EyeMakeupShots() : PaintingShots("eye-makeup");

public sealed class EyelinerShots() : PaintingShots("eyeliner");

public sealed class DiyMakeupShots() : CareShots("diy-makeup", game =>
    game.Tool is DiyEyeMakeUp && game.Manager.m_toolBurshObjectPool._activeObjects.Count > 8);

public sealed class FaceMaskShots() : PaintingShots("face-mask");

public sealed class MaskPeelShots() : CareShots("face-mask", IsHalfPeeled)
{
    static bool IsHalfPeeled(Playthrough game) =>
        game.Tool is FaceMask && GameConst.CurrentCharacter.faceMask.Get<MeshBend>().Offset < 0.01f;
}

public sealed class LipstickShots() : PaintingShots("lipstick")
{
    protected override float SettlingSeconds => 2;
}

public sealed class HairColourShots() : PaintingShots("hair-colour");

public sealed class DisinfectantSprayShots() : PaintingShots("disinfectant-spray");

public sealed class DisinfectantBrushShots() : PaintingShots("disinfectant-brush");

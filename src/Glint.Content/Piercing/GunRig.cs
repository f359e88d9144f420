using Glint.Content.Screens;
using Glint.Content.Tools;

namespace Glint.Content.Piercing;

public static class GunRig
{
    /// <summary>
    /// The gun's studs are not shrunk by fitting, so they start out at the size that they are worn at.
    /// </summary>
    const float StudScale = 0.68f;

    const float Scale = 0.072f, StickScale = 0.4f;

    /// <summary>How far the body is turned from pointing straight at the screen's left.</summary>
    public const float Yaw = 22;

    /// <summary>The loaded stud's holder turns back from the barrel, so that the stud shows its face.</summary>
    public const float StudYaw = -Yaw - 90;

    /// <summary>Where the loaded stud sits on the stick, just out of the barrel's mouth.</summary>
    public static readonly Vector3 StudAt = new(0.06f / StickScale, 0, 0);

    public static Lazy<(Model Body, Model Plunger)> Models { get; } = new(() =>
    (
        Body(0).ToModel(("Trigger", Body(1))),
        PiercingTools.GunPlunger().Baked(1).Scale(Scale).ToModel()
    ));

    public static PiercingGun Build(Camera uiCamera)
    {
        var gun = new PiercingGun
        {
            ToolIndex = 3, ToolUnlockID = (int)SkinnedTool.PiercingGun, timeBeforePierce = 4,
            m_ToolRenderer = Models.Value.Body.ToRenderer(),
        };
        var plunger = Models.Value.Plunger.ToRenderer();
        gun.toolMaterials = [.. gun.m_ToolRenderer.OwnMaterials, .. plunger.OwnMaterials];

        var start = new Vector3(PiercingView.CentreX + 0.3f, -1.95f, PiercingView.ToolDepth);
        gun.Mount("Gun", start, lookAt: new(0, 0, 14), reach: new(0.9f, 1.2f));
        gun.m_Tool.Holding(
            PiercingView.Feeler(0.015f, 3, out gun.m_ToolRigidbody),
            new SceneObject("Turn").Keep(out gun.m_ToolObjectForRotation).Holding(
                new SceneObject("Gun").Keep(out gun.piercingToolObject).Holding(
                    new SceneObject("Side").With(new GunSide { Gun = gun }).Holding(
                        new SceneObject("Body").Turned(0, Yaw, 0).With(gun.m_ToolRenderer), Stick(gun, plunger)))));

        var circle = Ui.Image(Sprites.Ring(0.1f), 46).Tinted(Colour.White with { A = 0.85f }).Keep(out gun.circle);
        var charge = Ui.Image(Sprites.Ring(0.24f), 58).Tinted(Colour.Hex(0x52E05A)).Filled(Fill.Clockwise, 0);
        gun.fillCircle = charge.Get<UiImage>();
        gun.Object.AddChild(AimRing.Build(uiCamera, gun.m_ToolObjectForRotation, circle, charge));
        TrayRig.Equip(gun, StudScale);
        return gun;
    }

    static Shape Body(double pull) =>
        PiercingTools.GunBody(pull).WithSkin(SkinnedTool.PiercingGun).Baked(1).Scale(Scale);

    /// <summary>The stick slides along its z, which here runs back through the barrel: loading cocks the gun.</summary>
    static SceneObject Stick(PiercingGun gun, MeshRenderer plunger) =>
        new SceneObject("Barrel").Turned(0, Yaw + 90, 0).Scaled(StickScale).Holding(
            new SceneObject("Stick").Keep(out gun.gunStick).Holding(
                new SceneObject("Plunger").Turned(0, -90, 0).Scaled(1 / StickScale).With(plunger),
                new SceneObject("Stud").At(StudAt.X, StudAt.Y).Turned(0, StudYaw, 0).Scaled(1 / StickScale)
                    .Keep(out gun.gunStudContainer)));
}

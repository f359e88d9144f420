using Glint.Content.Effects;

namespace Glint.Content.Tools.Care;

/// <summary>The electric trimmers, blade up.</summary>
public static class TrimmerStation
{
    /// <summary>The blade's width in the model, in centimetres.</summary>
    const float Blade = 4.5f;

    const float BrowDepth = -0.65f, BladeHeight = 0.13f;

    static readonly Lazy<Model> Model = new(() => CareTools.BeardTrimmer().TurnZ(180)
        .WithSkin(SkinnedTool.BeardTrimmer).Baked(1.5).Up(0.5).TurnY(180).ToModel());

    public static void Prepare() => _ = Model.Value;

    public static SceneObject Build(BeardTrimmer trimmer)
    {
        trimmer.ToolUnlockID = (int)SkinnedTool.BeardTrimmer;
        var shave = new CleanShave { Trimmer = trimmer };
        return Build(trimmer, "Beard trimmer", width: 0.3f, out trimmer.m_ToolRenderer)
            .With(shave)
            .Holding(Fx.Sparkles(1, aspect: 0.6f).InFront().At(0.14f, -2.2f).Hidden().Keep(out shave.Sparkles));
    }

    /// <summary>A narrow blade. It cuts tufts from some way off, and the brow only with its very middle.</summary>
    public static SceneObject Build(EyebrowTrimmer trimmer)
    {
        var station = Build(trimmer, "Eyebrow trimmer", width: 0.19f, out var renderer);
        renderer.Material.Texture = SkinTheme.Plain(Violet, Snow).Paint();

        // The rules measure a wrong move by how far the tool is from the brow in depth, so it works at their depth.
        trimmer.m_StartPoint.At(0.14f, -2.55f, BrowDepth);
        trimmer.m_ToolModel.At(0, 0, ToolRig.Depth - BrowDepth);
        trimmer.m_EyebrowParticle.Object.InFront();
        return station;
    }

    static SceneObject Build(Trimmer trimmer, string name, float width, out MeshRenderer renderer)
    {
        var body = Model.Value.ToObject("Trimmer").Scaled(width / Blade).WithOwnMaterials().Keep(out renderer);
        trimmer.toolMaterials = renderer.Materials;
        return ToolRig.Station(trimmer, name, ToolRig.UnderChin with { Y = -2.8f },
                new SceneObject("Lean").Keep(out trimmer.m_ToolModel).Holding(body),
                new SceneObject("Blade").With(new Buzz { Shaken = body }).Keep(out trimmer.m_Colliders).Holding(
                    Edge(width, BladeHeight, isTrigger: true).Keep(out trimmer.rb_ExtraHair),
                    Edge(width * 0.15f, 0.005f, isTrigger: true).Keep(out trimmer.rb_FinalHair),
                    Edge(width * 0.2f, 0.025f, isTrigger: false).Keep(out trimmer.rb_CuttingMargin)),
                Fx.Hairs(0.07f, Fx.NewHairMaterial()).Keep(out trimmer.m_EyebrowParticle))
            .Keep(out trimmer.m_ToolRigidbody);
    }

    static SceneObject Edge(float width, float height, bool isTrigger) => new SceneObject("Edge").With(
        new Body(), new BoxCollider { IsTrigger = isTrigger, Size = new(width, height, 5), Centre = new(0, 0, 1.5f) });
}

/// <summary>Shakes a model for as long as its own object shows.</summary>
public sealed class Buzz : Component
{
    const float Amount = 0.004f;

    public SceneObject Shaken = null!;

    protected override void OnUpdate() => Shaken.At(Time.Frame % 2 == 0 ? Amount : -Amount, 0);

    protected override void OnDisable() => Shaken.At(0, 0);
}

/// <summary>The step ends only when the cut stalks have gone, seconds later. Until then the chin sparkles.</summary>
public sealed class CleanShave : Component
{
    const float CleanEnough = 0.1f, SmileSeconds = 2;

    public BeardTrimmer Trimmer = null!;
    public SceneObject Sparkles = null!;

    protected override void OnEnable() => Sparkles.Active = false;

    protected override void OnUpdate()
    {
        var stalks = Trimmer.m_TotalExtraBeardHairs;
        if (Sparkles.Active || stalks.Count(stalk => stalk.IsRunning) >= stalks.Length * CleanEnough) return;

        Sparkles.Active = true;
        GameConst.CurrentCharacter.m_Face.TempSmile(SmileSeconds);
    }
}

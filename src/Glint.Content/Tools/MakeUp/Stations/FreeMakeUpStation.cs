using Glint.Content.Screens;

namespace Glint.Content.Tools.MakeUp;

/// <summary>Free eye make-up: two brushes and a sponge that wipes the colour off again.</summary>
static class FreeMakeUpStation
{
    /// <summary>A stroke trails the tip by up to its brush size, so the dabs are drawn wider than that size.</summary>
    const float DabWidth = 4;

    const float BarWidth = 0.42f, BarHeight = 0.06f;

    public static SceneObject Build(EyebrowLevelsRefs art)
    {
        var tool = new DiyEyeMakeUp { m_EyebrowLevelsRefs = art, maskIndex = 1 };
        return new SceneObject("Free make-up").Hidden()
            .With(new FreeMakeUpProcedure { m_ToolType = ToolType.Tool2, m_Tool = tool });
    }

    /// <summary>Builds the tool, which only happens in a game that has it switched on.</summary>
    public static SceneObject Equip(DiyEyeMakeUp tool)
    {
        var dab = PaintRig.Dab(hardness: 0.05f, DabWidth);
        tool.m_BrushesData = new()
        {
            m_MakeBrushes =
            [
                new("Fine", hasColor: false, Colour.White, dab, brushSize: 0.028f, brushAlpha: 0.5f, strength: 0.6f),
                new("Soft", hasColor: false, Colour.White, dab, brushSize: 0.042f, brushAlpha: 0.3f, strength: 0.55f),
                new("Sponge", hasColor: true, Colour.White, dab, brushSize: 0.04f, brushAlpha: 1, strength: 0.7f),
            ],
        };
        tool.m_CharacterInfo = GameManager.Instance.m_CharacterInfo;
        tool.m_MakeUpMaterial = FaceOverlay.NewMaterial("No face yet");
        tool.m_MakeUpBrushTipMaterial = Finishes.New(Finish.Fabric);
        (tool.m_DefaultSkinTexture, tool.m_TempSkinTexture, tool.m_NewSkinTexture) = (NewSkin(), NewSkin(), NewSkin());

        Shape[] brushes =
        [
            MakeUpTools.Brush(Violet, tuft: 0.7, length: 1.7), MakeUpTools.Brush(Teal, tuft: 1.5, length: 3.2),
            MakeUpTools.Sponge(),
        ];
        tool.m_ToolModel = new SceneObject("Brushes").Holding(brushes.Select(brush => new SceneObject("Brush").With(
            PaintRig.Renderer(tool, brush.Tinted(MakeUpTools.Loaded, tool.m_MakeUpBrushTipMaterial).Held(32, 0.085)))));

        // The tool scales the ring by 150 times its brush size.
        var ring = DabWidth * Chart.Eyes.Width * 0.9f / 150;
        var station = PaintRig.Station(tool, "Brushes", EyeStations.Start with { Y = -1.8f }, ring,
            out tool.m_MakeUpContainer, out tool.m_MakeupPoint, tool.m_ToolModel, ArmingBar(tool));
        tool.m_CanvasBaseSkin = new(Quads.Unit, new Material(Shader.Unlit) { Texture = tool.m_NewSkinTexture });
        tool.m_MakeUpContainer.AddChild(new SceneObject("Skin").With(tool.m_CanvasBaseSkin));
        tool.ConfineToEyes();
        return station;

        static Texture NewSkin() => new(StampPainter.textureWidth, StampPainter.textureHeight);
    }

    /// <summary>A bead runs along a track above the tip.</summary>
    static SceneObject ArmingBar(DiyEyeMakeUp tool)
    {
        var bar = tool.m_ProgressBar = new() { m_MaxAxisOffset = BarWidth };
        return new SceneObject("Arming bar").At(0, 0.26f, -0.5f).With(bar).Holding(
            Capsule(Snow, BarHeight + 0.035f).ToObject("Rim").At(0, 0, 0.1f),
            Capsule(Ink, BarHeight).ToObject("Track").At(0, 0, 0.05f),
            new SceneObject("End").At(BarWidth / 2, 0).Holding(
                new SceneObject("Bead").With(new SpriteRenderer(Sprites.Heart, width: 0.16f)).Keep(out bar.m_Filler)));

        static Shape Capsule(int rgb, double height) =>
            Sheet(Matte(rgb), Rectangle(BarWidth + height, height, height * 0.49)).Scale(1, 1, -1);
    }
}

/// <summary>
/// Runs free make-up. The brush reports itself done at every lift of the finger, even after a tap on a shade; that
/// only brings up the Next button, and the player decides when the look is finished.
/// </summary>
public sealed class FreeMakeUpProcedure : NormalProcedure
{
    public override Signal OnProcedureCompleted => m_OnProcedureCompleted;

    DiyEyeMakeUp Brush => (DiyEyeMakeUp)m_Tool;

    public override void Initialize()
    {
        Object.AddChild(FreeMakeUpStation.Equip(Brush));
        base.Initialize();
    }

    public override void LoadLevel(LevelData level)
    {
        base.LoadLevel(level);
        if (!m_IsToolInUse) return;

        var customer = GameConst.CurrentCharacter;
        var skin = GameConst.m_CharacterSkinTexture![0, 0] with { A = 1 };
        Brush.m_DefaultSkinTexture = Chart.Eyes.Paint(_ => skin);
        Brush.m_MakeUpMaterial = customer.MakeupMaterial;
        Brush.ResetTool();
        Brush.ClearMakeUp();

        // The sponge paints its colour times her roster tone, and the level may have given her another tone.
        var brushes = Brush.m_BrushesData.m_MakeBrushes;
        brushes[^1] = brushes[^1] with { color = Colour.From(skin.Vector / customer.characterTone.skinColor.Vector) };

        Brush.m_MakeUpData = Brush.m_EyebrowLevelsRefs.GetMakeUpData(Math.Max(level.diyEyeMakeup - 1, 0));
        Brush.SetMakeupBrush(0);
        Brush.SetMakeUpSprite(0);
    }

    public override void OnToolStatusChanged(bool status) =>
        GameConst.CurrentCharacter.SetEyemakeupGuide(status, Brush.maskIndex);
}

/*
 * Builds the eyeliner on the eye-shadow brush: painting, measuring and completion come from
 * EyeMakeUp, and the overrides supply other texture slots, thresholds and guides. A head overlay
 * previews the chosen style until painting is under way, and a mask object is shown for each eye
 * that is done. Both LoadLevel overloads and OnEyeLinerChanged end in UseShape, which keeps the
 * overlay and the painted shape the same.
 */
namespace Glint.Game.Tools.Care;

/// <summary>The eyeliner: a choice of styles, each previewed on the face until the player has begun.</summary>
public class EyeLiner : EyeMakeUp
{
    /// <summary>
    /// The gap between the two is deliberate in effect: at a progress of 0.2 the overlay hides
    /// during a stroke and returns when the brush is taken out, while from 0.3 it stays away.
    /// </summary>
    const float OverlayHidesAbove = 0.05f, OverlayReturnsBelow = 0.3f;

    public Material m_HeadOverlayMaterial = null!;
    public SceneObject m_HeadOverlayObject = null!;

    /// <summary>For the right eye and the left: what shows once that eye is done.</summary>
    public SceneObject[] masksPerSide = [];

    bool outlineShown;

    protected override string ShapeProperty => "_Details2Texture";
    protected override string MaskProperty => "_Mask2";
    protected override string AnalyticsId => "eye_liner";
    protected override float CompletionThreshold => 0.92f;

    public override void LoadLevel(LevelData level)
    {
        if (!m_IsToolInUse) return;

        foreach (var mask in masksPerSide) mask.Active = false;
        // Levels count styles from 1, the lists from 0.
        BeginLevel(Style(level.eyeLiner - 1));
    }

    /// <summary>
    /// Takes an index from 0, and looks only in the ordinary styles, whatever the level.
    /// </summary>
    public void LoadLevel(int styleIndex) => BeginLevel(m_EyebrowLevelsRefs.EyeLiners[styleIndex]);

    public void OnEyeLinerChanged(int styleIndex)
    {
        // The style wheel is built, and reports its first choice, on levels without eyeliner too.
        if (!m_IsToolInUse) return;

        // The paint laid for the old style is wiped before the new shape is measured.
        ResetTool();
        UseShape(Style(styleIndex));
    }

    public override void OnToolStatusChanged(bool status)
    {
        base.OnToolStatusChanged(status);
        m_HeadOverlayObject.Active = status;
        if (status)
        {
            m_Tool.Children[0].Active = true;
            m_HeadOverlayMaterial.SetFloat("_Step", 1).Colour = Colour.White with { A = 80 / 255f };
            SetGoldenTrail(false);
        }

        EventsManager.OnEyelinerTool.Raise(status);
    }

    public override void TakeBrushOut()
    {
        base.TakeBrushOut();
        m_HeadOverlayObject.Active = currentProgress < OverlayReturnsBelow;
        ShowGuideOutline(true);
    }

    public override void ShowGuideOutline(bool shown)
    {
        outlineShown = shown;
        Customer.SetEyelinerGuide(shown);
    }

    public override void MoveBrush()
    {
        base.MoveBrush();
        if (currentProgress > OverlayHidesAbove) m_HeadOverlayObject.Active = false;
        // The brush moves on every step of a stroke, so the flag keeps the customer from being
        // told each time.
        if (outlineShown) ShowGuideOutline(false);
    }

    protected override bool MaySkip(float progress) => progress > 0.8f;

    protected override void OnSideCompleted(int side)
    {
        base.OnSideCompleted(side);
        // The side is 0 for the right eye and 1 for the left, which is the order masksPerSide must
        // have.
        masksPerSide[side].Active = true;
        if (m_SideCompleted is [true, true]) m_Gameplay.m_GameplayView.HideCurrentToolUI();
    }

    protected override void UseShape(Texture shape)
    {
        base.UseShape(shape);
        // Without this the preview would keep showing the style before.
        m_HeadOverlayMaterial.SetTexture("_EyeLiner", shape);
    }

    Texture Style(int index) => (IsVipLevel ? m_EyebrowLevelsRefs.VIPEyeLiners : m_EyebrowLevelsRefs.EyeLiners)[index];
}

/*
 * Joins the strip and the tweezer into one step. OnToolStatusChanged brings in the strip while the
 * tweezer stays hidden, as LoadLevel left it. The strip's two signals, wired in Initialize, drive
 * the rest: the snap clears the small blackheads, and the finished peel shows the tweezer and
 * zooms in. From there the base class does the plucking and completes the step.
 */
namespace Glint.Game.Tools.Care;

/// <summary>The blackhead step: first the nose strip for the small ones, then the tweezer for the large.</summary>
public class BlackheadsTweezer : BlackheadTool
{
    public BlackheadsWaxStrip m_MaskStrip = null!;
    public SceneObject m_StripStartPoint = null!;
    public MeshRenderer m_ToolRenderer = null!;

    protected override string AnalyticsId => "blackhead_tweezer";

    public override void Initialize()
    {
        LoadSkin();
        m_MaskStrip.Initialize();
        base.Initialize();
        m_MaskStrip.OnStripSnapped.Add(OnStripSnapped);
        m_MaskStrip.OnStripPeelOffCompleted.Add(OnStripCompleted);
    }

    public override void LoadLevel(LevelData level)
    {
        base.LoadLevel(level);
        m_MaskStrip.LoadLevel(level);
    }

    public override void ResetTool()
    {
        base.ResetTool();
        m_MaskStrip.ResetTool();
    }

    public override void OnToolStatusChanged(bool status)
    {
        if (status)
        {
            LoadSkin();
            TweenExt.DOInvoke(m_Gameplay, 0.5f, () => m_Gameplay.SetCameraPosition(NoseCameraPosition));
            m_Gameplay.m_Camera.SetCameraHeight(0, 0.1f);
        }

        m_MaskStrip.Object.Active = true;
        // The strip gets its status on arrival: LoadLevel left its tool switched off, so after a
        // load it stays unseen during the flight.
        m_MaskStrip.m_Tool.TweenPosition(m_StripStartPoint.Position, 0.2f).OnComplete(() =>
        {
            m_MaskStrip.OnToolStatusChanged(status);
            m_MaskStrip.isAllSet = true;
        });
    }

    public override void TurnOnTweezer()
    {
        base.TurnOnTweezer();
        Customer.m_HeadControls.TurnGlasses(false);
    }

    public override void TurnOffTweezer()
    {
        base.TurnOffTweezer();
        Customer.m_HeadControls.TurnGlasses(true);
    }

    public override void OnStripCompleted()
    {
        Celebrate();
        // Reaches this class's TurnOnTweezer, so the glasses are switched off as the tweezer
        // appears.
        base.OnStripCompleted();
        m_Gameplay.m_Camera.SetCameraHeight(0, 0.1f);
    }

    public void LoadSkin() => ApplySkin(m_ToolRenderer.Material);

    public void LoadSkin_() => ApplySkin();

    protected override void React() => ShowPleasure(m_Tool.Position);
}

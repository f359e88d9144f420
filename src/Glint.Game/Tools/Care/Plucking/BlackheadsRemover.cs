namespace Glint.Game.Tools.Care;

/// <summary>A blackhead tool without the nose strip, which the customer bears in silence.</summary>
public class BlackheadsRemover : BlackheadTool
{
    protected override string AnalyticsId => "blackhead_remover";

    public override void OnToolStatusChanged(bool status)
    {
        m_Tool.Active = status;
        if (!status) return;

        TweenExt.DOInvoke(m_Gameplay, 0.5f, () => m_Gameplay.SetCameraPosition(NoseCameraPosition));
        m_Gameplay.SetCameraZoom(CloseUpZoom, CloseUpZoom);
    }

    protected override void React() { }
}

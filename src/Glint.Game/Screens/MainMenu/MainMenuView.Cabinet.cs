/*
 * Runs the tool cabinet over the main menu: ShowToolCabinet opens it, and a routine checks for
 * presses frame by frame and casts a ray at what was pressed. The toolMenuState property decides
 * whether a hit is handled as a tool or as a skin. The close button holds one handler at a time: a
 * hit makes it step back to the tool rack, and ReturnToToolRack then makes it leave. Hiding that
 * button is also what ends the routine, so Leave needs no other signal to stop it.
 */
namespace Glint.Game.Screens;

public sealed partial class MainMenuView
{
    const float CabinetReach = 100, NamesFadeTime = 0.2f, LeavingTime = 0.5f;

    Sequence? floaterSeq;

    public enum ToolMenuState { Tools, ToolSkins }

    public ToolMenuState toolMenuState { get; set; }

    /// <summary>Hands the screen over to the tool cabinet, until its close button calls back.</summary>
    public void ShowToolCabinet(Action callback)
    {
        ShowCabinetNames(true);
        var hideOnClose = m_UIObject.Active;
        (m_UIObject.Active, Refs.UIContainer.Active) = (true, false);
        OnCabinetClose(() =>
        {
            SoundsController.PlaySound(SoundType.ButtonClick);
            Leave();
        });
        StartRoutine(WatchCabinetTaps(Leave));

        void Leave()
        {
            if (hideOnClose) m_UIObject.Active = false;
            (Refs.UIContainer.Active, Refs.m_ToolsCabinetCloseButton.Object.Active) = (true, false);
            m_CameraController.SetCameraState(0, LeavingTime);
            // The bubble comes back after the same 0.5 seconds that the camera is given for its
            // way back.
            Manager.m_Gameplay.m_requirementDialog.ShowTempForUI(true, LeavingTime);
            Manager.EnableEnvironment();
            ShowCabinetNames(false);
            callback();
        }
    }

    public void ShowFloater(string text)
    {
        var label = Refs.m_FloaterText;
        // The old sequence's kill callback disables this same label, so it has to run before the
        // label is enabled for the new text.
        floaterSeq?.Kill();
        (label.Text, label.Enabled, label.Alpha) = (text, true, 0);
        label.Rect.AnchoredPosition = label.Rect.AnchoredPosition with { Y = -300 };
        // The rise and the fade-in overlap, so one message lasts 0.5 + 1 + 0.5 = 2 seconds.
        floaterSeq = new Sequence()
            .Append(label.Rect.TweenAnchoredPosition(Axis.Y, 168, 0.5f))
            .Join(label.TweenAlpha(1, 0.45f))
            .AppendPause(1)
            .Append(label.TweenAlpha(0, 0.5f).WithEase(Ease.Linear))
            .OnKill(() => label.Enabled = false);
    }

    static void ShowCabinetNames(bool shown)
    {
        m_ToolsUnlock.toolViewHeader.Active = shown;
        m_ToolsUnlock.SetTextAlpha(shown ? 1 : 0, NamesFadeTime);
    }

    void OnCabinetClose(Action action)
    {
        // Handlers add up on a signal, so without the clearing one click would both step back and
        // leave.
        Refs.m_ToolsCabinetCloseButton.Clicked.Clear();
        Refs.m_ToolsCabinetCloseButton.Clicked.Add(action);
    }

    IEnumerator<Wait> WatchCabinetTaps(Action leave)
    {
        // Presses in the first 0.6 seconds are not read, and the close button is switched on only
        // after them.
        yield return Wait.Seconds(0.6f);

        var close = Refs.m_ToolsCabinetCloseButton.Object;
        var camera = m_CameraController.m_SalonCamera;
        for (close.Active = true; close.Active;)
        {
            // A press on the close button must not also reach whatever stands behind it.
            if (Pointer.WasPressed && !UiPointer.IsOverInterface && camera.Exists()
                && PhysicsWorld.Raycast(camera.ScreenRay(Pointer.Position), CabinetReach) is { } hit)
            {
                OnCabinetClose(() => Manager.m_toolSkinView.ResetView(() => ReturnToToolRack(leave)));
                if (toolMenuState == ToolMenuState.Tools) TapTool(hit.Object);
                else TapSkin(hit.Object);
            }

            yield return Wait.Frame;
        }

        floaterSeq?.Kill();
    }

    void ReturnToToolRack(Action leave)
    {
        toolMenuState = ToolMenuState.Tools;
        (Manager.m_toolSkinView.toolSkins.Active, m_ToolsUnlock.tools.Active) = (false, true);
        Refs.m_ToolsCabinetCloseButton.Object.FindInTree<UiLabel>()!.Text = "Back";
        OnCabinetClose(leave);
    }

    void TapTool(SceneObject tapped)
    {
        if (tapped.Find<ToolRackPosition>() is not { } slot) return;

        // The item stores a level number, which GetDay turns into the day that the player knows.
        if (!slot.IsUnlocked) ShowFloater($"Unlocks  on  Day  {GetDay(slot.ItemData.unlockAtLevel)}");
        slot.PunchAnimateTool();
    }

    void TapSkin(SceneObject tapped)
    {
        if (tapped.Tag != "ToolSkin" || tapped.Find<ToolSkinRackPosition>() is not { } slot) return;

        if (slot.currentSkinState is ToolSkinState.Locked or ToolSkinState.Unlocking)
        {
            ShowFloater("Locked");
            return;
        }

        var rack = Manager.m_toolSkinView;
        // Membership in subtoolSkinPositions picks the group to clear. Clearing comes before the
        // new marker is switched on, or it could wipe that marker too.
        rack.DeselectAllSkins(subTool: rack.subtoolSkinPositions.Contains(slot));
        slot.selectedObject.Active = true;
        if (slot.oToolSkin is { } skin) m_ToolsUnlock.OnChangeActiveSkin(skin);
    }
}

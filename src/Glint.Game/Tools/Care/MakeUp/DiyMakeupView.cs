/*
 * Fills the panel from the level's set of shades and turns clicks into one signal that carries the
 * kind of button and its index. LoadData picks the set and CreateMakeUpButtons reuses the buttons
 * already in the scene, so it can run again for another level. The highlight and the missing brush
 * icon follow each click, but the first choices made on loading only mark the panel and raise no
 * signal.
 */
namespace Glint.Game.Tools.Care;

/// <summary>The panel on which the player picks a brush and a shade for free make-up.</summary>
public sealed class DiyMakeupView : Component
{
    const int Shade = 0, Brush = 1;

    public EyebrowLevelsRefs m_LevelsData = null!;
    public SceneObject m_MakeUpBrushesContainer = null!, m_MakeUpColorsContainer = null!;
    public SceneObject m_SelectedMakeUpColorHighlight = null!;
    public UiScrollView m_MakeUpColorScrollRect = null!;

    /// <summary>The kind of button (0 for a shade, 1 for a brush), and its index.</summary>
    public readonly Signal<int, int> m_ToolMenuButtonClicked = new();

    SceneObject? m_LastMakeupBrushIcon;
    List<UiButton> m_MakeupColorButtons = [], m_MakeupBrushTypeButtons = [];

    public void LoadData()
    {
        // A level that names no set of shades gets the first.
        var set = Math.Max(GameManager.Instance.m_Gameplay.m_LevelData.diyEyeMakeup - 1, 0);
        // Levels count sets from 1: a value of 3 takes set 2, while 0 and 1 both take set 0.
        CreateMakeUpButtons(m_LevelsData.GetMakeUpData(set).m_MakeUpShades);
    }

    public void CreateMakeUpButtons(List<Colour> shades)
    {
        // Buttons hidden by a shorter set must be found again for a longer one. With ten buttons
        // and six shades, buttons 6 to 9 are hidden; shades beyond the last button are not shown.
        m_MakeupColorButtons = m_MakeUpColorsContainer.FindAllInTree<UiButton>(includeHidden: true);
        foreach (var (index, button) in m_MakeupColorButtons.Index())
        {
            // The buttons are reused, so without this a second load would make one click raise the
            // signal twice.
            button.Clicked.Clear();
            button.Object.Active = index < shades.Count;
            if (index >= shades.Count) continue;

            button.Image!.Colour = shades[index];
            button.Clicked.AddListener(button, () => MakeUpColorButtonClicked(index));
        }

        // Has to come before the highlight, which copies the position of a button.
        UiCanvas.LayOut(m_MakeUpColorsContainer);
        ShowMakeupColorButtonHighlight(0);

        m_MakeupBrushTypeButtons = m_MakeUpBrushesContainer.FindAllInTree<UiButton>();
        foreach (var (index, button) in m_MakeupBrushTypeButtons.Index())
        {
            button.Clicked.Clear();
            button.Clicked.AddListener(button, () => MakeUpBrushButtonClicked(index));
        }

        SelectBrushButton(0);
    }

    public void ShowMakeupColorButtonHighlight(int index)
    {
        // Also covers OnEnable running before any buttons are loaded.
        if (index >= m_MakeupColorButtons.Count) return;

        m_SelectedMakeUpColorHighlight.Active = true;
        m_SelectedMakeUpColorHighlight.Position = m_MakeupColorButtons[index].Object.Position;
    }

    /// <summary>The chosen brush is in the player's hand, so its place on the panel is empty.</summary>
    public void SelectBrushButton(int index)
    {
        // The old icon comes back before the new one is hidden, so choosing the same brush twice
        // still leaves its place empty.
        m_LastMakeupBrushIcon?.Active = true;
        m_LastMakeupBrushIcon = m_MakeupBrushTypeButtons[index].Object.Child("Icon");
        m_LastMakeupBrushIcon?.Active = false;
    }

    public void MakeUpColorButtonClicked(int index)
    {
        m_ToolMenuButtonClicked.Raise(Shade, index);
        ShowMakeupColorButtonHighlight(index);
    }

    public void MakeUpBrushButtonClicked(int index)
    {
        m_ToolMenuButtonClicked.Raise(Brush, index);
        SelectBrushButton(index);
    }

    protected override void OnEnable()
    {
        m_MakeUpColorScrollRect.Offset = 0;
        // The highlight copies a button's position, which the scroll reset above changes, so it is
        // placed a moment later.
        TweenExt.DOInvoke(this, 0.01f, () => ShowMakeupColorButtonHighlight(0));
    }
}

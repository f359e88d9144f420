/*
 * Keeps ten provider slots and ten label rows that match by index. Observe fills the slots, and
 * OnUpdate calls each provider in every frame and shows its text, so providers should be quick.
 * The static members go through Instance, and switching the logs off blanks the rows but keeps the
 * providers.
 */
namespace Glint.Game.Services;

/// <summary>Draws, over everything, the current text of up to ten providers. The newest is in the bottom row.</summary>
public sealed class ScreenLogger : Singleton<ScreenLogger>
{
    const int maxLogs = 10, LongestText = 100;

    static readonly Rect startRect = new(new(10, 0), new(210, 60));
    static readonly TextStyle style = new() { Size = 50, Alignment = Anchor.Left };

    readonly Func<string>?[] logs = new Func<string>?[maxLogs];
    UiLabel[] rows = [];
    bool enablGUILogs = true;

    public static bool EnablGUILogs
    {
        get => Instance.enablGUILogs;
        set => Instance.enablGUILogs = value;
    }

    public static void Observe(Func<string> provider)
    {
        var slots = Instance.logs;
        // Moves every slot up one place, which drops the oldest at index 0 and frees the last for
        // the new provider.
        Array.Copy(slots, 1, slots, 0, maxLogs - 1);
        slots[^1] = provider;
    }

    public static void Clear() => Array.Clear(Instance.logs);

    protected override void OnSingletonInitialized()
    {
        Stage.KeepAcrossScenes(Object);
        Object.Add(new UiCanvas { ReferenceSize = GameScreen.Size, Order = int.MaxValue });
        rows = [.. Enumerable.Range(0, maxLogs).Select(AddRow)];
    }

    protected override void OnUpdate()
    {
        // Zip stops at the shorter list, so nothing is drawn while rows is still empty.
        foreach (var (row, provider) in rows.Zip(logs))
        {
            var text = enablGUILogs ? provider?.Invoke() ?? "" : "";
            // The Min keeps the range valid for texts shorter than the limit.
            row.Text = text[..Math.Min(text.Length, LongestText)];
        }
    }

    UiLabel AddRow(int index)
    {
        var row = Object.AddChild(new($"Row {index}"));
        var rect = row.Add(new UiRect { Size = startRect.Size, Pivot = Anchor.TopLeft });
        rect.AnchorTo(Anchor.TopLeft);
        // Y is negative because rows go down from the top: row 0 lies at -150 and row 9 at -690.
        rect.AnchoredPosition = new(startRect.Min.X, -(kScreenLogger.topOffset + kScreenLogger.rowOffest * index));
        return row.Add(new UiLabel("", style) { Colour = Colour.Black, FitsWidth = true });
    }

    static class kScreenLogger
    {
        public const float topOffset = 150, rowOffest = 60;
    }
}

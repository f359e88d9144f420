namespace Glint.Content.Screens;

public static class CurrencyBar
{
    const int Coins = 12;

    /// <summary>The counters in the top right corner, and the coins that fly there from anywhere on the screen.</summary>
    public static SceneObject Build(CashAnimation bar) => Ui.Screen("Currency bar",
        Counter(Sprites.Cash, 114, out bar.m_CashText, out bar.m_CashIcon).Keep(out bar.m_CashBar).Placed(379, 40),
        Counter(Sprites.Diamond, 76, out bar.m_DiamondsText, out bar.m_DiamondIcon).Keep(out bar.m_DiamondBar)
            .Scaled(0.85f).Placed(404, 80),
        Ui.Group("Coins", Enumerable.Range(0, Coins).Select(Coin)).Keep(out bar.m_CoinsContainer)).With(bar);

    static SceneObject Counter(Sprite icon, float width, out UiLabel text, out SceneObject iconObject)
    {
        var counter = Ui.Counter(icon, "0", width).Keep(out text);
        iconObject = counter.Child("Icon")!;
        return counter;
    }

    static SceneObject Coin(int index) =>
        Ui.Image(index % 3 == 0 ? Sprites.Cash : Sprites.Coin, index % 3 == 0 ? 52 : 38).Tilted(index * 47 % 60 - 30).Hidden();
}

namespace Glint.Content.Screens;

public static class CurrencyBar
{
    const int Coins = 12;

    /// <summary>The counters in the top right corner, and the coins that fly there.</summary>
    public static SceneObject Build(CashAnimation bar) => Ui.Screen("Currency bar",
        Counter(Sprites.Cash, 114, out bar.m_CashText, out bar.m_CashIcon).Keep(out bar.m_CashBar).Placed(379, 40),
        Counter(Sprites.Diamond, 76, out bar.m_DiamondsText, out bar.m_DiamondIcon).Keep(out bar.m_DiamondBar)
            .Scaled(0.85f).Placed(404, 80),
        Ui.Group("Coins", Enumerable.Range(0, Coins).Select(Coin)).Keep(out bar.m_CoinsContainer)).With(bar);

    static SceneObject Counter(Sprite icon, float width, out UiLabel text, out SceneObject iconObject)
    {
        var counter = Ui.Counter(icon, "0", width).Keep(out text);
        iconObject = counter.Child("Icon")!;

        // The pill is a little see-through, and the studio's wall is busy.
        return Ui.Plate(Sprites.Rounded(16), width - 2, 32, counter).Tinted(Ui.Ink);
    }

    static SceneObject Coin(int index) =>
        (index % 3 == 0 ? Ui.Image(Sprites.Cash, 52) : Ui.Image(Sprites.Coin, 38))
        .Tilted(index * 47 % 60 - 30).Hidden();
}

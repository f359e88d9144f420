namespace Glint.Game.Screens;

public sealed partial class MainMenuView
{
    public EnviornmentUnlocks m_EnvUnlocks = new();
    public Material m_LightEffectMaterial = null!;

    /// <summary>The price of each studio level.</summary>
    public List<ShopModel> m_ShopUpgrades = [];

    public void SetShopModelData(List<ShopModel> prices) => m_ShopUpgrades = prices;

    public void AddShopPriceData(ShopModel price) => m_ShopUpgrades.Add(price);

    /// <summary>Shows the chair of a studio level, and the objects that it has unlocked.</summary>
    public void GetCurrentLevelObjects(int shopLevel)
    {
        var chairs = m_EnvUnlocks.Chairs;
        if (shopLevel < chairs.Length)
        {
            foreach (var (index, chair) in chairs.Index()) chair.Active = index == shopLevel;
        }
        else if (chairs is [.., var last])
        {
            last.Active = true;
        }

        foreach (var unlocked in m_EnvUnlocks.Objects.Take(shopLevel)) unlocked.Active = true;
    }

    /// <summary>The studio's light flickers on, like a neon tube.</summary>
    public void AnimateLight()
    {
        new Sequence()
            .Append(Fade(0, 0)).AppendPause(2)
            .Append(Fade(0.5f, 0)).AppendPause(0.06f)
            .Append(Fade(0, 0)).AppendPause(0.06f)
            .Append(Fade(0.15f, 0.1f));

        Tween Fade(float alpha, float duration) => m_LightEffectMaterial.TweenAlpha(alpha, duration, "_TintColor");
    }
}

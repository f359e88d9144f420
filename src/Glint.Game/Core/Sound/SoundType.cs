/*
 * Lists the game's sounds and sets the base volume of each sound and tool loop. SoundsController
 * multiplies a level from here by its volume multiplier when it starts or fades a source. The
 * switches end in a default, so a new sound plays at 0.025, and a new tool loop rests silent,
 * until given an arm of its own.
 */
namespace Glint.Game.Core;

public enum SoundType
{
    /// <summary>
    /// Values follow the order of the names, so inserting one renumbers those after it.
    /// </summary>
    BackgroundMusic, GameLaunch, ButtonClick, DisabledClick, ImageCapture, CashCollect, CoinCollect,
    FemaleStandUp, FemaleOw, FemaleMmmm, FemaleWoohoo, FemaleWow,
    TipOpen, GiftOpen, LevelComplete, SceneTransition,
    ToolIn, ToolChange, ToolComplete, ToolGift, ToolProgressBar, UpgradeButton, UpgradeButtonIn,
    HairTrimmmer, MashApply, MaskPeelOff, Confetti, FemaleOwLite, Kaching, LipSuckerPlace, WaxStripRemoval,
    MaleOwLite, MaleWow, JewelryPlacement,
}

/// <summary>How loud each sound is played, before the player's volume multiplier.</summary>
public static class SoundLevels
{
    /// <summary>
    /// At this multiplier a sound with the default level of 0.025 plays at 0.125.
    /// </summary>
    public const float UsualMultiplier = 5;

    public const float MenuMusic = 0.02f, LevelMusic = 0.01f;

    /// <summary>Unlike the others, this is not multiplied.</summary>
    public const float WordGame = 0.5f;

    public static float Of(SoundType type) => type switch
    {
        SoundType.SceneTransition => 0.0025f,
        SoundType.Confetti => 0.005f,
        SoundType.GameLaunch or SoundType.ButtonClick or SoundType.MaskPeelOff => 0.01f,
        SoundType.FemaleOw or SoundType.FemaleOwLite => 0.01f,
        SoundType.FemaleMmmm or SoundType.FemaleWoohoo or SoundType.FemaleWow => 0.01f,
        SoundType.ToolComplete => 0.05f,
        SoundType.ToolChange => 0.3f,
        _ => 0.025f,
    };

    /// <summary>A tool's loop while it idles, and while it works.</summary>
    public static (float Resting, float Action) Of(ToolType tool) => tool switch
    {
        ToolType.Tool1 => (0.01f, 0.02f),
        ToolType.Tool2 => (0, 0.05f),
        ToolType.Tool12 => (0.05f, 0.025f),
        _ => (0, 0.025f),
    };
}

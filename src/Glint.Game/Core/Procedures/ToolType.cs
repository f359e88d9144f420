namespace Glint.Game.Core;

/// <summary>The kinds of level step. The meta-data file lists them by value.</summary>
public enum ToolType
{
    /// <summary>Eyebrow tweezer, or beard trimmer for a male customer.</summary>
    Tool1,
    /// <summary>Eye make-up.</summary>
    Tool2,
    /// <summary>Eyeliner.</summary>
    Tool3,
    /// <summary>Face mask.</summary>
    Tool4,
    /// <summary>Wax strip.</summary>
    Tool5,
    /// <summary>Nose strip and blackhead tweezer.</summary>
    Tool6,
    /// <summary>Face fix.</summary>
    Tool7,
    /// <summary>Lipstick.</summary>
    Tool8,
    /// <summary>Hair colour.</summary>
    Tool9,
    /// <summary>Lip filler.</summary>
    Tool10,
    /// <summary>Piercing and jewellery.</summary>
    Tool11,
    /// <summary>Ear-wax gun.</summary>
    Tool12,
    /// <summary>Ear-hair tweezer.</summary>
    Tool13,
    /// <summary>Infection spray.</summary>
    Tool14,
}

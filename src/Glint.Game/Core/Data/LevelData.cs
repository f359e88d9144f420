namespace Glint.Game.Core;

/// <summary>One level: who the customer is and what they need. Art numbers count from 1.</summary>
public sealed class LevelData
{
    /// <summary>For a VIP level, its number among the VIP levels.</summary>
    public int m_LevelNumber;

    /// <summary>The steps, in the order of play.</summary>
    public ToolType[] m_Tools = [];

    public bool m_IsDayComplete;
    public int m_GiftPack;

    /// <summary>The ordinary level before which this VIP customer comes.</summary>
    public int VIPLevelIncoming;

    /// <summary>"f" or "m" for anyone of that gender, optionally followed by a number that picks one.</summary>
    public string characterId = "";

    public int toneId;
    public int hasAccessory;

    // Care and make-up
    public int rawEyebrow, finalEyebrow, tweezerEyebrows;
    public int eyeMakeup, diyEyeMakeup, eyeLiner, lipstick;
    public int faceHair, pimple, facemask, nails, faceIndexes;
    public int EarWax, EarPlucking, BlackHeadTool;
    public int[] InfectionSides = [], InfectionMarks = [];

    // Piercing: the spots to mark, the tools, what the customer asks for and what the trays hold
    public int[] RightEarMarkers = [], LeftEarMarkers = [], RightBrowMarkers = [], LeftBrowMarkers = [];
    public int[] NoseMarkers = [], UpperLipMarkers = [], LowerLipMarkers = [];
    public int piercingNeedle, piercingNeedleCurve, piercingGun;
    public EaringDataNew[] RightEarEarrings = [], LeftEarEarrings = [];
    public EaringDataNew[] RightEyebrowEarrings = [], LeftEyebrowEarrings = [];
    public EaringDataNew[] noseEarrings = [], upperLipsEarrings = [], lowerLipsEarrings = [];
    public EaringDataNew[] itemsInTrayForEar = [], itemsInTrayForEye = [];
    public EaringDataNew[] itemsInTrayForNose = [], itemsInTrayForLip = [];
    public List<EaringDataNew> allItemsInTray = [];
    public string[] costForEveryJeweleryItem = [];

    /// <summary>The piece of jewellery that the player may make.</summary>
    public BrokenJewellaryData? brokenJewellaryData;

    /// <summary>The line of the meta-data file that the level came from, for error messages.</summary>
    public int SourceLine;

    public int MarkerCount() =>
        RightEarMarkers.Length + LeftEarMarkers.Length + RightBrowMarkers.Length + LeftBrowMarkers.Length
        + NoseMarkers.Length + UpperLipMarkers.Length + LowerLipMarkers.Length;

    public int EarringCount() =>
        RightEarEarrings.Length + LeftEarEarrings.Length + RightEyebrowEarrings.Length + LeftEyebrowEarrings.Length
        + noseEarrings.Length + upperLipsEarrings.Length + lowerLipsEarrings.Length;

    /// <summary>A record whose fields can be replaced for one play without touching the table's row.</summary>
    public LevelData Copy() => (LevelData)MemberwiseClone();
}

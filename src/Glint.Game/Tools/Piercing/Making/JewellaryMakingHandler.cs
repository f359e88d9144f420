namespace Glint.Game.Tools.Piercing;

/// <summary>The making screen. The colliders on and below its object are where a piece can be dropped.</summary>
public class JewellaryMakingHandler : Component
{
    public const float ShowScale = 9;

    public BJewellary? thisJewel;

    /// <summary>Where the jewel is built.</summary>
    public SceneObject mainContiner = null!;

    /// <summary>A tray holder for each piece.</summary>
    public SceneObject[] piecesContainers = [];

    public BrokenEarringModel SeperateAllPiecess(BJewellary _thisJewel)
    {
        thisJewel = _thisJewel;
        Log.Error("Insgantialsss");
        var jewel = _thisJewel.finalEarrings.Spawn(mainContiner).Scaled(ShowScale).Get<BrokenEarringModel>();
        jewel.RecordDefualtPositions();
        jewel.ExpandPieces(piecesContainers);
        return jewel;
    }
}

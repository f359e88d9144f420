namespace Glint.Game.Tools.Piercing;

/// <summary>A jewel that comes apart into pieces, leaving a glowing outline.</summary>
public class BrokenEarringModel : Component
{
    /// <summary>Pieces still missing.</summary>
    public int totalPieces;

    public List<BrokenPieceModel> brokenPieces = [];
    public SceneObject outline = null!;
    public Material mat = null!;

    /// <summary>How the finished jewel sits on the ear.</summary>
    public Vector3 finalAngle;

    public float scale = 1;

    Tween? moveOutline;

    public void RecordDefualtPositions() => brokenPieces.ForEach(piece => piece.SaveLocalTransform());

    public void ExpandPieces(SceneObject[] piecesContainers)
    {
        totalPieces = brokenPieces.Count;
        foreach (var (i, piece) in brokenPieces.Index())
        {
            (piece.defaultParent, piece.trayParentPoint) = (piece.Object.Parent!, piecesContainers[i]);
            piece.Object.SetParent(piece.trayParentPoint);
            piece.Object.LocalPosition = default;
        }

        outline.Active = true;
        moveOutline = Tweening.Custom(1, () => offset => mat.SetOffset(Material.MainTexture, new(0, offset)))
            .WithEase(Ease.Linear).WithLoops(Tween.Forever).For(this);
    }

    /// <summary>Counts a piece as home, and tells whether it was the last.</summary>
    public bool checkComplete()
    {
        if (--totalPieces > 0) return false;

        EarringGotCompleted();
        return true;
    }

    public void EarringGotCompleted()
    {
        moveOutline?.Kill();
        outline.Active = false;
    }

    public void SetScaling()
    {
        Object.TweenScale(scale, 1);
        Object.TweenLocalRotation(finalAngle, 1);
    }
}

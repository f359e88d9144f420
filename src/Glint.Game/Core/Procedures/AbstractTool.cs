namespace Glint.Game.Core;

/// <summary>A tool that the player drags over the customer.</summary>
public abstract class AbstractTool : Component
{
    /// <summary>Picks the tool's variant of its step's panel and icon.</summary>
    public int ToolIndex;

    /// <summary>The tool's identity on the unlock track and among the skins.</summary>
    public int ToolUnlockID;

    public EyebrowLevelsRefs m_EyebrowLevelsRefs = null!;

    /// <summary>Where the tool is flown to when its step begins.</summary>
    public SceneObject m_StartPoint = null!;

    public SceneObject m_LookTarget = null!;

    /// <summary>The part that moves; the component's own object stays put.</summary>
    public SceneObject m_Tool = null!;

    public SceneObject m_GoldenTrailParticle = null!;

    /// <summary>Half the size of the area in which the tool moves; the two offsets widen it on either side.</summary>
    public Vector3 movementLimit = new(2, 2, 0);

    public Vector3 centerOffsetPositive = new(-0.14f, 0, 0);
    public Vector3 centerOffsetNegative;
    public Vector3 m_DragMovement;

    /// <summary>The tool has flown in and may follow the finger.</summary>
    public bool isAllSet;

    public bool m_IsToolInUse;

    /// <summary>The tool is moving by itself and ignores the finger.</summary>
    public bool toolHasControl;

    public readonly Signal m_OnToolCompleted = new();

    public virtual Signal OnToolCompleted => m_OnToolCompleted;

    public abstract void Initialize();

    public abstract void LoadLevel(LevelData level);

    public abstract void ResetTool();

    public abstract void OnToolStatusChanged(bool status);

    public Vector3 LimitPosition(Vector3 position)
    {
        var (min, max) = (-movementLimit - centerOffsetNegative, movementLimit + centerOffsetPositive);
        return new(Maths.Clamp(position.X, min.X, max.X), Maths.Clamp(position.Y, min.Y, max.Y), position.Z);
    }
}

namespace Glint.Game.Tools.Piercing;

/// <summary>
/// The straight needle, for ears. Sideways drags push it along its own axis until its tip is through.
/// </summary>
public class PiercingNeedle : NeedleTool
{
    const int FirstLevelSpot = 2;
    const float PushRate = 0.1f, SwellPerUnit = 5;

    /// <summary>Where the needle was when it met the spot, and where it comes back afterwards.</summary>
    public Vector3 prevPos;

    bool isFirstLevel, isAtLeftEar;

    protected override PiercingPlacement[] BodyParts => CustomerSpots.Ears;

    protected override string AnalyticsName => "piercing_needle";

    protected override bool ZoomsOutWhenDone => false;

    public override void Initialize()
    {
        base.Initialize();
        m_Tool.Position = prevPos = n_initPos;
    }

    public override void LoadLevel(LevelData level)
    {
        base.LoadLevel(level);

        // The first level has no pen to mark its spot, so a replay of it needs the ready-marked spot too: without it
        // no spot would be open, and the needle and the jewellery would pass with nothing done.
        var data = GameManager.Instance.m_GameData;
        isFirstLevel = GameDataController.StoredLevelNumber == 1 || data is { IsReplay: true, m_LevelNumber: 1 };
        if (!isFirstLevel) return;

        foreach (var spot in CustomerSpots.All)
        {
            if (spot == Customer.leftEarPoints[FirstLevelSpot]) spot.InitEverything();
            else spot.DisableEverything();
        }
    }

    public override void OnToolStatusChanged(bool status)
    {
        if (!status) return;

        Log.Info("Initialize Needle");
        OpenSpots();
        if (isFirstLevel) Customer.leftEarPoints[FirstLevelSpot].FTUEMarkpoint();
        SetCurrentPiercePoint();
    }

    public override void SetCurrentPiercePoint()
    {
        base.SetCurrentPiercePoint();
        isAtLeftEar = Customer.leftEarPoints.Contains(currentPoint);
    }

    public override void SetUpEverything()
    {
        Present(currentPoint!, SetUpToolGeneralMovement);
        m_Gameplay.SetCameraZoom(1.1f, 1);
    }

    public override void SetUpToolGeneralMovement()
    {
        m_Tool.Position = prevPos;
        base.SetUpToolGeneralMovement();
        isPiercingCompleted = CustomerSpots.FirstOpen(BodyParts) is null;
    }

    protected override void TakeCarryingPose()
    {
        var side = isAtLeftEar ? -1 : 1;
        piercingToolObject.LocalEuler = new(0, 90 * side, 0);
        m_Tool.LocalEuler = new(0, 0, 13 * side);
        m_ToolObjectForRotation.LocalEuler = default;
    }

    protected override void Approach(PiercingPoint spot)
    {
        if (!spot.IsOnOuterSide(m_Tool.Position)) return;

        prevPos = m_Tool.Position;
        showEmoti = isPiercing = true;

        // Hidden for the jump, so that the tip does not count it as coming out of a spot.
        m_Tool.Active = false;
        var yaw = spot.n_characterRotation;
        piercingToolObject.LocalEuler = m_ToolObjectForRotation.LocalEuler = default;
        m_Tool.LocalEuler = new(-13, (yaw > 0 ? -5 : 5) - yaw, 0);
        m_Tool.Position = spot.Position + new Vector3(0, 0, 0.0125f) - m_Tool.Forward * 0.001f;
        m_Tool.Active = true;
    }

    protected override void Work(PiercingPoint spot)
    {
        var pointsLeft = m_Tool.LocalEuler.Y > 180;
        var push = m_drag.X * Time.Delta * (pointsLeft ? -PushRate : PushRate);
        if (push <= 0) return;

        m_Tool.Position += m_Tool.Forward * push;
        spot.ShowSwelling(push * SwellPerUnit);
        Hurt();
    }

    protected override void TipLeft(Collider other)
    {
        if (isPiercing && PiercingPoint.Of(other) is { } spot && spot == currentPoint) Pierce(spot);
    }
}

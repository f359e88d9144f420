namespace Glint.Game.Tools.Piercing;

/// <summary>
/// A place on the customer where a piercing can go; its +z points into the skin. The tools switch its flags, which
/// are how each of them hands the spot on to the next.
/// </summary>
public partial class PiercingPoint : Component, ITriggerEnter, ITriggerExit
{
    public const string Tag = "PiercingPoint";

    const float DotScale = 0.3f, DarkestTone = 7;

    /// <summary>Still a marking target, which gives a hint when touched.</summary>
    public bool isMarkerActive;

    /// <summary>The current tool may act on it.</summary>
    public bool isPierceable;

    /// <summary>Whether the gun, the needles and the placing tool may have it when their turn comes.</summary>
    public bool isRingPierceable, isNeedlePassAble, isRingPlaceAble;

    /// <summary>The customer's yaw and local position that present the spot to the camera.</summary>
    public float n_characterRotation, n_ChOffsetX, r_ChOffsetX, r_ChOffsetY;

    /// <summary>The side from which the curved needle comes: -1, 1, or 0 for a spot on the centre line.</summary>
    public int ear_Side;

    /// <summary>Out of play for this level.</summary>
    public bool isDisabled;

    public SceneObject marker = null!;
    public Collider collider = null!;

    /// <summary>Shows the hint, then the mark, then the hole.</summary>
    public SceneObject greenSpot = null!;

    /// <summary>The level wants this spot marked.</summary>
    public bool correctAnswer;

    public int pIndex;
    public SceneObject? swell;
    public Vector3 spotterSize = Vector3.One;
    public float swellFactor;

    bool isHighlighted;

    public Vector3 Position => Object.Position;

    public Vector3 PresentingPosition => new(r_ChOffsetX, r_ChOffsetY, 0);

    /// <summary>Whether any spot of the same body part is still open.</summary>
    public bool IsPartOpen => Object.Parent!.Children.Any(spot => spot.Get<PiercingPoint>().isPierceable);

    Material DotMaterial => greenSpot.Get<Renderer>().OwnMaterial;

    /// <summary>The spot that a collider belongs to, if it is a spot's.</summary>
    public static PiercingPoint? Of(Collider other) =>
        other.Object.Tag == Tag ? other.Object.FindAbove<PiercingPoint>() : null;

    /// <summary>Tools act only from outside: from nearer to the spot than to the head's axis at its height.</summary>
    public bool IsOnOuterSide(Vector3 tool)
    {
        var axis = GameConst.CurrentCharacter.m_HeadControls.m_Head.Position with { Y = Position.Y };
        return Vector3.Distance(tool, axis) > Vector3.Distance(tool, Position);
    }

    /// <summary>Returns to the state that a new customer's spots are in.</summary>
    public void ClearLevelState()
    {
        DisableEverything();
        isDisabled = false;
        greenSpot.Active = false;
        DotMaterial.Colour = Colour.Green;
        marker.Get<Renderer>().Enabled = true;
    }

    public void Initialize(bool state, bool correct)
    {
        Prepare(state, correct);
        greenSpot.Active = false;
        isNeedlePassAble = isRingPlaceAble = state;
        collider.Enabled = false;
        Object.Active = state;
    }

    public void Initialize(bool state, bool isGun, bool correct)
    {
        Prepare(state, correct);
        isNeedlePassAble = isRingPlaceAble = !isGun;
        spotterSize = marker.LocalScale;
        Object.Active = false;
        swell?.LocalScale = default;
    }

    public void InitEverything()
    {
        isMarkerActive = isPierceable = correctAnswer = isNeedlePassAble = isRingPlaceAble = true;
        isRingPierceable = false;
        marker.Active = true;
        spotterSize = marker.LocalScale;
        Object.Active = true;
    }

    public void SetColliderState()
    {
        if (isDisabled) return;

        collider.Enabled = isPierceable;
        marker.Active = Object.Active = true;
    }

    public void DisableIt()
    {
        isDisabled = true;
        Close();
        Object.Active = false;
    }

    public void DisableEverything()
    {
        DisableIt();
        isMarkerActive = correctAnswer = isRingPierceable = isNeedlePassAble = isRingPlaceAble = false;
        marker.Active = false;
    }

    public void EnableMarkers(bool check) => marker.Active = check;

    public void HightLightSpotter(bool check)
    {
        if (check == isHighlighted) return;

        isHighlighted = check;
        marker.TweenScale(spotterSize * (check ? 1.5f : 1), 0.2f);
    }

    public void MarkPoint()
    {
        FTUEMarkpoint();
        Close();
        swellFactor = 0;
        greenSpot.LocalScale = default;
        greenSpot.TweenScale(DotScale, 1).WithEase(Ease.OutBack);
        HapticsController.MediumHapticImpact();
    }

    /// <summary>Shows the spot as marked already, for the first level, which has no pen.</summary>
    public void FTUEMarkpoint()
    {
        isMarkerActive = isDisabled = false;
        greenSpot.Active = true;
        marker.Get<Renderer>().Enabled = false;
    }

    public void OnTriggerEnter(Collider other)
    {
        if (!isMarkerActive) return;

        if (correctAnswer)
        {
            greenSpot.Active = true;
            HapticsController.MediumHapticImpact();
        }
        else
        {
            HapticsController.LowHapticImpact();
        }
    }

    public void OnTriggerExit(Collider other)
    {
        if (isMarkerActive && correctAnswer) greenSpot.Active = false;
    }

    protected override void OnCreate()
    {
        swell?.LocalScale = default;
        swell?.Active = true;

        // A pale rim, the stronger the darker the skin, keeps the marker easy to see.
        var tone = GameManager.Instance.m_GameData.m_LevelData.toneId;
        marker.Get<Renderer>().OwnMaterial.Colour = Colour.White with { A = tone / DarkestTone };
    }

    void Prepare(bool state, bool correct)
    {
        greenSpot.LocalScale = new(DotScale);
        DotMaterial.Colour = Colour.Green;
        isMarkerActive = true;
        correctAnswer = correct;
        marker.Active = isPierceable = state;
    }

    void Close() => collider.Enabled = isPierceable = false;
}

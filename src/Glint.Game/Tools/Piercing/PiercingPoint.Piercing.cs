namespace Glint.Game.Tools.Piercing;

public partial class PiercingPoint
{
    const float MaxSwelling = 3, HiddenSwelling = 0.5f;

    public void Init_PiercGun(bool state) => isRingPierceable = state;

    /// <summary>The needles and the placing tool need nothing of a spot beyond the flags it already has.</summary>
    public void Init_PiercNeedle(bool state) { }

    /// <inheritdoc cref="Init_PiercNeedle"/>
    public void Init_RingPlacing(bool state) { }

    public void InitializeForPierce()
    {
        swell?.LocalScale = default;
        if (!isDisabled) collider.Enabled = isPierceable = isNeedlePassAble;
    }

    public void InitializeForRingPiercing()
    {
        if (!isDisabled) collider.Enabled = isPierceable = isRingPierceable;
    }

    public void InitializeForRingPlacing()
    {
        if (!isDisabled) isPierceable = isRingPlaceAble;
    }

    public void EnableColliderForEarRings()
    {
        if (isPierceable) collider.Enabled = true;
    }

    /// <summary>Swells the spot as a needle works it; the first half unit does not show.</summary>
    public void ShowSwelling(float swellingFactor)
    {
        if (swell is null) return;

        swellFactor = Math.Clamp(swellFactor + swellingFactor, 0, MaxSwelling);
        var size = swellFactor - HiddenSwelling;
        if (size > 0) swell.LocalScale = new(Math.Min(size, 1), Math.Min(size, 1), size);
    }

    public void NeedleTouched()
    {
        greenSpot.Active = false;
        HapticsController.LowHapticImpact();
    }

    /// <summary>The needle is through: as the swelling goes down, the hole comes into view.</summary>
    public void NeedleThrough()
    {
        Close();
        HapticsController.HeavyHapticImpact();
        DotMaterial.Colour = Colour.Black with { A = 0.5f };
        greenSpot.LocalScale = default;
        greenSpot.Active = true;
        greenSpot.TweenScale(DotScale, 1).WithDelay(1);
        swell?.TweenScale(0, 2).WithEase(Ease.Linear);
    }

    /// <summary>Takes the stud that the gun has shot, which covers the mark.</summary>
    public void OnPierce(SceneObject currentStud)
    {
        isRingPlaceAble = false;
        OnPierce();
        greenSpot.Active = false;
        currentStud.FindInTree<MeshCollider>()?.Enabled = false;
        currentStud.SetParent(Object);
        currentStud.LocalPosition = default;
    }

    /// <summary>Puts a new piece of jewellery straight into the spot.</summary>
    public void OnPierce(Template earingPrefab)
    {
        OnPierce();
        var jewel = earingPrefab.Spawn(Object);
        jewel.FindInTree<MeshCollider>()?.Enabled = false;
        (jewel.LocalPosition, jewel.LocalRotation) = (default, Quaternion.Identity);
        jewel.LocalScale = Object.Parent!.LocalScale;
    }

    public void OnPierce()
    {
        Close();
        marker.Active = isDisabled = false;
    }

    public void EarringPlaced() => Close();
}

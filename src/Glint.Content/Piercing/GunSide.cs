namespace Glint.Content.Piercing;

/// <summary>
/// Turns the gun round for the customer's right ear, so that its body lies over her hair there too, as it does for
/// the left, and never across her face where it would hide the mark.
/// </summary>
public sealed class GunSide : Component
{
    public PiercingGun Gun = null!;

    protected override void OnLateUpdate()
    {
        var isRightEar = Gun.currentPoint is { } spot && GameConst.CurrentCharacter.rightEarPoints.Contains(spot);

        // The turn that mirrors the barrel across the vertical, whichever way the gun as a whole is facing.
        var turn = isRightEar ? 180 - 2 * (Object.Parent!.Euler.Y + GunRig.Yaw) : 0;
        Object.LocalEuler = new(0, turn, 0);
    }
}

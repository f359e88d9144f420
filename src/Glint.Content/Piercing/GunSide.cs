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
        var holder = Gun.gunStudContainer;
        Object.LocalEuler = default;
        holder.LocalPosition = GunRig.StudAt;
        var tip = holder.Position - Object.Position;
        Object.LocalEuler = new(0, turn, 0);

        // A turn can mirror the body but not the barrel's mouth, which would end up beside the tip, in the ear. So the
        // loaded stud is put where the mirror would put it, in front of the ear, and turned back to show its face.
        holder.LocalEuler = new(0, GunRig.StudYaw - turn, 0);
        if (isRightEar) holder.Position = Object.Position + tip with { X = -tip.X };
    }
}

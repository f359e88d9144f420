/*
 * Each frame moves the glasses part of the way to a target pose that setGlassesTransform chooses.
 * OnCreate records the resting pose, and once laserGlassesUpTime has run out, OnUpdate picks that
 * pose again in each frame, so the laser pose lasts only while time remains.
 */
namespace Glint.Game.Character;

/// <summary>Eases a pair of glasses towards its rest, or for its first seconds towards a pose out of the way.</summary>
public sealed class CharacterGlassesControls : Component
{
    const float EaseRate = 5;

    public Vector3 basicPosition, setPosition, setRotation, positionWithLaser;
    public float basicXRotation, rotationXWithLaser, laserGlassesUpTime = 2;

    public void setGlassesTransform(bool isLaser)
    {
        setPosition = isLaser ? positionWithLaser : basicPosition;
        // Only X is chosen; Y and Z keep their current angles.
        setRotation = Object.LocalEuler with { X = isLaser ? rotationXWithLaser : basicXRotation };
    }

    protected override void OnCreate()
    {
        (basicPosition, basicXRotation) = (Object.LocalPosition, Object.LocalEuler.X);
        setGlassesTransform(false);
    }

    protected override void OnUpdate()
    {
        // A frame of 0.02 seconds covers a tenth of the remaining way; the clamp stops frames over
        // 0.2 seconds from overshooting.
        var step = Maths.Clamp01(EaseRate * Time.Delta);
        Object.LocalPosition = Vector3.Lerp(Object.LocalPosition, setPosition, step);
        Object.LocalRotation = Quaternion.Lerp(Object.LocalRotation, Rotations.Euler(setRotation), step);
        if (laserGlassesUpTime > 0) laserGlassesUpTime -= Time.Delta;
        else setGlassesTransform(false);
    }
}

/*
 * Shapes a single beard hair and lets it drop once it is cut. Init stores the hair's data and
 * random tilt and spin, and UpdateTransform then poses it and may be called again with other
 * measures. SetFalling detaches it, after which OnUpdate moves it until it is destroyed.
 */
namespace Glint.Game.Character;

/// <summary>One hair of a beard. Its children are of unit length and centred; it sizes them and hangs them.</summary>
public sealed class BeardHairMono : Component
{
    const float Thickness = 0.0005f, FullLength = 0.015f, FallSeconds = 3, SpinFactor = 5;

    public BeardHair HairData;

    /// <summary>A small tilt, so that no two hairs lie alike.</summary>
    public Vector3 gravityOffset;

    public bool isfalling;
    public Vector3 gravitationForce, gravityValue, fallingRotation, initialThrow;

    public void Init(BeardHair data, float gravity, float diameter, float length)
    {
        (HairData, gravitationForce, gravityValue) = (data, default, PhysicsWorld.Gravity);
        (fallingRotation, gravityOffset) = (Scatter(2), Scatter(0.1f));
        // Relies on HairData and gravityOffset, so both are set before it.
        UpdateTransform(gravity, diameter, length);
        // Shorter hairs are thrown faster: a relative length of 0.9 gives a speed of 0.1, and 1
        // gives none.
        initialThrow = Object.Position.Unit() * (1 - data.length);
        foreach (var collider in Object.FindAllInTree<BoxCollider>()) collider.Enabled = false;

        static Vector3 Scatter(float most) =>
            new(Rng.Range(-most, most), Rng.Range(-most, most), Rng.Range(-most, most));
    }

    public void UpdateTransform(float gravity, float diameter, float length)
    {
        // Needs a parent, so it has to be called before SetFalling.
        var direction = Object.Parent!.Rotation.Rotate(Maths.Lerp(HairData.normal, -Vector3.UnitY, gravity));
        Object.Rotation = Rotations.FromTo(direction + gravityOffset, -Vector3.UnitY);

        var width = HairData.diameter * Thickness * diameter;
        foreach (var stalk in Object.Children)
        {
            stalk.LocalScale = new(width, HairData.length * FullLength * length, width);
            // Moves the centred stalk down by half its height, which puts its top at the root: a
            // height of 0.015 gives -0.0075.
            stalk.LocalPosition = stalk.LocalPosition with { Y = -stalk.LocalScale.Y / 2 };
        }
    }

    public void SetFalling()
    {
        Object.SetParent(null);
        Object.Destroy(FallSeconds);
        isfalling = true;
    }

    protected override void OnUpdate()
    {
        if (!isfalling) return;

        // The throw is a speed, but gravitationForce is already a distance per frame, so only the
        // throw is multiplied by the frame time.
        Object.Position += initialThrow * Time.Delta + gravitationForce;
        Object.Euler += fallingRotation * SpinFactor;
        gravitationForce += gravityValue * (0.5f * Time.Delta * Time.Delta);
    }
}

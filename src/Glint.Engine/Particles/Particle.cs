namespace Glint.Engine.Particles;

struct Particle
{
    public Vector3 Position, Velocity;
    public Colour Colour;
    public float Age, Lifetime, Size, Angle, Spin, Tumble;

    /// <summary>Keeps the particles' swaying and tumbling out of step with each other, in radians.</summary>
    public float Phase;

    /// <summary>The length of one of the emitter's units in the space that the particle moves in.</summary>
    public float Unit;

    public int Frame;
}

namespace Glint.Engine.Particles;

/// <summary>So many particles at once, that many seconds into playing.</summary>
public readonly record struct Burst(int Count, float Time = 0);

// Lengths are in the object's own units, so scaling the object scales the whole effect. Angles are in degrees.
public sealed partial class ParticleEmitter
{
    // When particles are born
    public bool PlaysOnEnable { get; set; }
    public bool Loops { get; set; }
    public float Duration { get; set; } = 1;
    public Burst[] Bursts { get; set; } = [];
    public float PerSecond { get; set; }

    /// <summary>Particles for each unit that the object travels, which makes a trail.</summary>
    public float PerDistance { get; set; }

    public int MaxParticles { get; set; } = 500;

    // Where they start
    public Vector3 Offset { get; set; }

    /// <summary>Half the size of the box that they start in.</summary>
    public Vector3 Area { get; set; }

    /// <summary>How far along its heading a particle starts.</summary>
    public Spread Radius { get; set; }

    public Vector3 Direction { get; set; } = Vector3.UnitY;

    /// <summary>How far a heading may stray from <see cref="Direction"/>; 180 is every way.</summary>
    public float Cone { get; set; } = 180;

    /// <summary>Keeps headings in the object's xy plane.</summary>
    public bool IsFlat { get; set; }

    /// <summary>Whether particles stay behind when the object moves on.</summary>
    public bool InWorldSpace { get; set; }

    // How they move
    public Spread Lifetime { get; set; } = 1;
    public Spread Speed { get; set; } = 1;

    /// <summary>Acceleration towards the world's -y.</summary>
    public float Gravity { get; set; }

    /// <summary>The rate at which speed dies away, per second.</summary>
    public float Drag { get; set; }

    /// <summary>The top speed of a drift from side to side, as of falling paper.</summary>
    public float Sway { get; set; }

    public Spread Angle { get; set; }
    public Spread Spin { get; set; }

    /// <summary>Degrees a second of turning over, as of falling paper.</summary>
    public Spread Tumble { get; set; }

    /// <summary>Particles curve towards this object, and end with <see cref="Arrived"/> on reaching it.</summary>
    public SceneObject? Goal { get; set; }

    public float GoalRadius { get; set; } = 0.2f;

    // How they look
    /// <summary>A particle's height.</summary>
    public Spread Size { get; set; } = 0.1f;

    /// <summary>Width over height.</summary>
    public float Aspect { get; set; } = 1;

    /// <summary>Above 0, a particle points the way it flies, and is longer by this many seconds of flight.</summary>
    public float Stretch { get; set; }

    public Colour StartColour { get; set; } = Colour.White;

    /// <summary>Each particle picks one of these, and multiplies it by <see cref="StartColour"/>.</summary>
    public Colour[] Palette { get; set; } = [Colour.White];

    /// <summary>Factors at even steps from birth to death.</summary>
    public float[] SizeOverLife { get; set; } = [1];

    /// <summary>Factors at even steps from birth to death.</summary>
    public Colour[] ColourOverLife { get; set; } = [Colour.White];

    /// <summary>The texture holds this many pictures side by side, of which each particle picks one.</summary>
    public int Frames { get; set; } = 1;
}

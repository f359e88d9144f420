namespace Glint.Content.Tools.Care;

/// <summary>Acts out a pull: the target stretches, and the tweezer strains until it gives.</summary>
public sealed class TweezerShow : Component
{
    const float Tremble = 0.02f, SpringRate = 14;

    /// <summary>How far a hair that leans with the pull comes out towards the player, and how fast it turns.</summary>
    const float Lift = 0.6f, TurnRate = 10;

    public PluckTool Tool = null!;

    /// <summary>Between the tool's body and its model; free to follow the target.</summary>
    public SceneObject Grip = null!;

    /// <summary>An effect for where something came out.</summary>
    public SceneObject? Pop;

    /// <summary>Whether what came out is flicked away, for a tool with no particle of it.</summary>
    public bool TossesTarget;

    /// <summary>Whether what it holds comes out whichever way the finger pulls, not one way of its own.</summary>
    public bool LeansWithPull;

    Rooted? held;
    float strain;

    /// <summary>The way the finger has lately pulled, on the screen and so in the world.</summary>
    Vector2 pulling;

    protected override void OnLateUpdate()
    {
        var target = Tool.Target.Exists() ? Tool.Target.Find<Rooted>() : null;
        if (target != held) Switch(target);

        var wanted = Vector3.Zero;
        if (held is not null)
        {
            if (LeansWithPull) Lean(held);
            strain = Maths.Lerp(strain, Tool.Strain, Time.Delta * 20);
            // It trembles only while the finger pulls; a hair left in the jaws waits, stretched as far as it was.
            var tremble = Pointer.IsHeld ? (Time.Frame % 2 == 0 ? Tremble : -Tremble) : 0;
            var shaken = strain * (1 + tremble);
            wanted = Tool.m_Tool.ToLocal(held.Pull(shaken)) with { Z = 0 };
        }

        Grip.LocalPosition = Maths.Lerp(Grip.LocalPosition, wanted, Time.Delta * (held is null ? SpringRate : 24));
    }

    protected override void OnDisable()
    {
        held = null;
        Grip.LocalPosition = default;
    }

    void Switch(Rooted? target)
    {
        if (held.Exists())
        {
            if (!held.Object.Active) ShowPluck(held);
            held.LetGo();
            if (LeansWithPull) held.PullDirection = null;
        }

        (held, strain, pulling) = (target, 0, default);
    }

    /// <summary>Turns the held hair the way the finger pulls, so that a pull in any direction draws it out.</summary>
    void Lean(Rooted hair)
    {
        if (Pointer.IsHeld && Pointer.Delta != default)
            pulling = Vector2.Lerp(pulling, Pointer.Delta.Unit(), Maths.Clamp01(Time.Delta * TurnRate));
        if (pulling.Length() > 0.1f) hair.PullDirection = Vector3.Normalize(new(pulling.Unit(), -Lift));
    }

    void ShowPluck(Rooted plucked)
    {
        SoundsController.PlaySound(SoundType.LipSuckerPlace);
        Pop?.Position = plucked.Growth.Position;
        Pop?.Get<ParticleEmitter>().Play();
        if (!TossesTarget) return;

        var flying = Object.AddChild(new SceneObject("Plucked"));
        flying.Position = plucked.Shaft.Position;
        foreach (var part in (SceneObject[])[plucked.Shaft, plucked.Cap!])
        {
            var copy = part.Copy(flying);
            (copy.Position, copy.Rotation, copy.LocalScale) = (part.Position, part.Rotation, part.WorldScale);
        }

        flying.Position = flying.Position with { Z = ToolRig.Depth };
        flying.Add(new Body { Falls = true, Velocity = new(0.5f, 1.9f, 0), Spin = new(0, 0, -620) });
        flying.Destroy(0.8f);
    }
}

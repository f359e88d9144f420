namespace Glint.Game.Screens;

/// <summary>Shakes the button on its object at every click.</summary>
public sealed class ButtonPressEffect : Component
{
    UiButton button = null!;

    protected override void OnCreate() => button = Object.Get<UiButton>();

    protected override void OnEnable() => button.Clicked.Add(Shake);

    protected override void OnDisable() => button.Clicked.Remove(Shake);

    void Shake() => Object.ShakeScale(new(0.15f), 0.05f);
}

/// <summary>Lets presses through wherever the image on its object is not opaque enough.</summary>
public sealed class AlphaHitButton : Component
{
    public float m_MinAlphaForHit = 1;

    protected override void OnStart() => Object.Get<UiImage>().MinAlphaForHit = m_MinAlphaForHit;
}

/// <summary>Scales its object so that art made for another screen width fills this one.</summary>
public sealed class BackroundScaler : Component
{
    public Vector2 m_ReferenceResolution = GameScreen.Size;

    public float scaleFactor => GameScreen.Width / m_ReferenceResolution.X;

    protected override void OnUpdate() => Object.LocalScale = new(scaleFactor);
}

/// <summary>Holds one state of the animator on its object at the moment that <see cref="Progress"/> names.</summary>
public sealed class AnimationTransition : Component
{
    public int layer;
    public string stateName = "";
    public float currentProgress;

    Animator? anim;
    float lastProgress;

    public float Progress
    {
        get => currentProgress;
        set
        {
            currentProgress = value;
            Scrub();
        }
    }

    protected override void OnUpdate() => Scrub();

    void Scrub()
    {
        if (anim is null)
        {
            anim = Object.Get<Animator>();
            anim.Speed = 0;
        }

        if (Math.Abs(currentProgress - lastProgress) > 1e-6f) anim.Play(stateName, layer, currentProgress);
        lastProgress = currentProgress;
    }
}

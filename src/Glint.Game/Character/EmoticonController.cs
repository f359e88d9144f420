namespace Glint.Game.Character;

public enum FaceType { Angry, Cool, Pain }

/// <summary>The one emoticon that pops up beside the customer. Its object is hidden in between.</summary>
public sealed class EmoticonController : Component
{
    const float Depth = -5, BeatSeconds = 0.2f;

    static readonly float[] Beats = [1, 0.8f, 1, 0.8f, 1, 0];

    public List<Sprite> angryFace = [], coolFace = [], painFace = [];
    public SpriteRenderer spriteRenderer = null!;

    /// <summary>The scale that the present pulse reaches.</summary>
    public float FinalScale { get; private set; } = 1;

    /// <summary>Ignored while another is showing.</summary>
    public void ShowEmoticon(FaceType faceType, Vector3 positionIcon, float finalScale)
    {
        if (Object.Active) return;

        Tweening.Kill(Object);
        FinalScale = finalScale;
        Object.Position = positionIcon with { Z = Depth };
        Object.Scaled(0).Active = true;
        spriteRenderer.Sprite = Rng.Pick(faceType switch
        {
            FaceType.Pain => painFace,
            FaceType.Cool => coolFace,
            _ => angryFace,
        });

        // Hidden even if the pulse is cut short, or it would block every later emoticon.
        var pulse = new Sequence().For(Object).OnKill(() => Object.Active = false);
        foreach (var beat in Beats)
            pulse.Append(Object.TweenScale(beat * finalScale, BeatSeconds).WithEase(Ease.Linear));
    }
}

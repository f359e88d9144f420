/*
 * Makes an icon grow with the number of particles that have reached it and distorts it briefly at
 * each arrival. The emitter's Arrived signal leads to OnHit, which only records the hit; OnUpdate
 * turns that record into shader values and a scale. Disabling the component forgets the hits, so
 * the next showing grows from small again.
 */
namespace Glint.Game.WordGame.Lexiweave;

/// <summary>The points icon, which swells and crackles as sparks fly into it.</summary>
public sealed class BrainParticleTrigger : Component
{
    const float HitsForFullSize = 12, CalmAmount = 2;
    static readonly Vector3 initialGamePointObjectScale = new(0.6f);

    public SceneObject gamePointObject = null!;

    /// <summary>Drawn with a glitch shader.</summary>
    public Renderer brainImage = null!;

    public Curve animationCurve = Curve.Linear((0, 0), (1, 1));

    Material brainMaterial = null!;
    Vector2 amount;
    Vector3 gamePointObjectScale;
    float particleHitCount, scaleProgress, hitGlitchProgress;

    protected override void OnCreate()
    {
        var shootParticleSystem = Object.Get<ParticleEmitter>();
        shootParticleSystem.Arrived.Add(_ => OnHit());
        brainMaterial = brainImage.OwnMaterial;
        amount = new(brainMaterial.GetFloat("_AmountX"), brainMaterial.GetFloat("_AmountY"));
        // The scale set in the scene is the full size. It must be read before the first update,
        // which overwrites it.
        gamePointObjectScale = gamePointObject.LocalScale;
    }

    protected override void OnUpdate()
    {
        hitGlitchProgress += Time.Delta * 3;
        // Progress gains 3 a second, so a third of a second after the last hit the factor is 1 and
        // the amount is exactly CalmAmount.
        amount = Vector2.Lerp(amount, new(CalmAmount), Maths.Clamp01(hitGlitchProgress));
        brainMaterial.SetFloat("_AmountX", amount.X).SetFloat("_AmountY", amount.Y).SetFloat("_Clock", Time.Now)
            .SetFloat("_Speed", Maths.Lerp(scaleProgress * 3 + 2, 3, hitGlitchProgress));
        // Eases towards the share of hits: 6 of 12 aim at 0.5.
        scaleProgress = Maths.Lerp(scaleProgress, particleHitCount / HitsForFullSize, Time.Delta * 5);
        gamePointObject.LocalScale =
            Maths.Lerp(initialGamePointObjectScale, gamePointObjectScale, animationCurve.Evaluate(scaleProgress));
    }

    protected override void OnDisable() => particleHitCount = scaleProgress = 0;

    void OnHit()
    {
        amount = new(Rng.Range(5f, 10f), Rng.Range(5f, 10f));
        hitGlitchProgress = 0;
        particleHitCount++;
    }
}

/*
 * Turns the progress of dental treatments into blend shape weights and material values. Unless the
 * update is silent, a setter also starts a shine that sweeps once across the teeth or the braces.
 * Each of the two shines has its own tween, so one can restart without stopping the other.
 */
namespace Glint.Game.Character;

/// <summary>The state of a customer's teeth. Each treatment runs from 0, untreated, to 1.</summary>
public sealed class CharacterTeeth : Component
{
    /// <summary>
    /// The same index is used on each teeth mesh, so the meshes must share this order of shapes.
    /// </summary>
    const int Misalignment = 0, MouthClosure = 1, Cavity = 2;
    const float Full = 100, ShineSeconds = 0.4f;
    const string CavityStrength = "_Detail1Strength", PlaqueStrength = "_Detail2Strength";

    public MeshRenderer[] m_TeethMeshRenderers = [];
    public SceneObject m_TeethShineObject = null!, m_BraceShineObject = null!;
    public Material m_TeethShineMaterial = null!, m_TeethBracesShineMaterial = null!;
    public Material m_TeethMaterial = null!, m_BracesMaterial = null!;
    public Tween? shineTween, bracesShineTween;

    public void SetBlendShapeWeight(int index, float state)
    {
        foreach (var teeth in m_TeethMeshRenderers) teeth.SetBlendWeight(index, state);
    }

    public void SetTeethAlignment(float state, bool silentUpdate)
    {
        // Progress is inverted here: 0.25 leaves a weight of 75, and 1 leaves none.
        SetBlendShapeWeight(Misalignment, (1 - state) * Full);
        SetBracesState(state);
        if (!silentUpdate) PlayTeethBracesShine();
    }

    /// <summary>The braces show fully half way through, and are gone at either end.</summary>
    public void SetBracesState(float state) => m_BracesMaterial.SetFloat("_AlphaCutoff", Math.Abs(1 - 2 * state));

    public void SetTeethCavity(float state, bool silentUpdate)
    {
        // Strength and shape run in opposite directions: at 0.25 the strength is 0.75 and the
        // weight 25.
        m_TeethMaterial.SetFloat(CavityStrength, 1 - state);
        SetBlendShapeWeight(Cavity, state * Full);
        if (!silentUpdate) PlayTeethShine();
    }

    public void SetTeethPlaque(float state, bool silentUpdate)
    {
        m_TeethMaterial.SetFloat(PlaqueStrength, 1 - state);
        if (!silentUpdate) PlayTeethShine();
    }

    public void SetTeethFlossing(float state, bool silentUpdate)
    {
        if (!silentUpdate) PlayTeethShine();
    }

    /// <summary>
    /// Takes a raw weight, without the scaling by Full that the treatments apply.
    /// </summary>
    public void SetMouthCloseState(float state) => SetBlendShapeWeight(MouthClosure, state);

    public void PlayTeethShine() => Sweep(ref shineTween, m_TeethShineObject, m_TeethShineMaterial);

    public void PlayTeethBracesShine() => Sweep(ref bracesShineTween, m_BraceShineObject, m_TeethBracesShineMaterial);

    protected override void OnCreate()
    {
        // Both strengths start at 1, which matches a progress of 0 in the setters.
        m_TeethMaterial.SetFloat(CavityStrength, 1).SetFloat(PlaqueStrength, 1);
        m_TeethShineObject.Active = m_BraceShineObject.Active = false;
    }

    /// <summary>
    /// Takes the field by reference, so that the new tween replaces the old one there for the next
    /// call to stop.
    /// </summary>
    void Sweep(ref Tween? running, SceneObject shine, Material material)
    {
        // An earlier sweep left running would hide the shine at its own end, in the middle of the
        // new one.
        running?.Kill();
        shine.Active = true;
        running = TweenExt.DOFloat(this, 0, 1, ShineSeconds, place => material.SetFloat("_ShineLocation", place))
            .OnComplete(() => shine.Active = false);
    }
}

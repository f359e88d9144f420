namespace Glint.Game.Character;

/// <summary>Makes a second mesh, with the same order of blend shapes, move with the face.</summary>
public sealed class CopyblendShapes : Component
{
    public MeshRenderer m_Source = null!, m_Target = null!;

    // Late, so that it is not a frame behind the tweens and the animator.
    protected override void OnLateUpdate()
    {
        for (var i = 0; i < m_Target.Mesh.BlendShapes.Length; i++)
            m_Target.SetBlendWeight(i, m_Source.GetBlendWeight(i));
    }
}

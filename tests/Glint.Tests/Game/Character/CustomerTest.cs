using Glint.Content.Customers;

namespace Glint.Tests.Game.Character;

/// <summary>Base of tests that work on one customer, seated and still as she is during a level.</summary>
public abstract class CustomerTest : EngineTest
{
    protected CustomerTest()
    {
        var root = Stage.Add(CustomerModel.Build(People.Regulars[0]));
        CustomerBody.Hold(root, CustomerAnimator.Frozen);
        Rig = CharacterControls.Of(root);
        Rig.m_Eyes.OpenEyes(force: true);
        RunFrames();
    }

    protected CharacterControls Rig { get; }

    protected MeshRenderer Head => Rig.m_Face.m_FaceRenderer;

    protected float Weight(string shape) => Head.GetBlendWeight(Head.Mesh.BlendShapeIndex(shape));

    protected float[] Weights() => [.. Head.Mesh.BlendShapes.Select(shape => Weight(shape.Name))];
}

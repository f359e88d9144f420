using Glint.Content.Customers;

namespace Glint.Content.Tools.MakeUp;

/// <summary>Tells the shader of a face that wears eyeliner how far each lid is closed.</summary>
public sealed class LidWatch : Component
{
    protected override void OnLateUpdate()
    {
        var face = Object.Get<MeshRenderer>();
        if (!face.Material.Has("_Details2Texture")) return;

        var closed = new Vector4(Closure(Expressions.OpenLeft), Closure(Expressions.OpenRight), 0, 0);
        if (face.Material.GetVector("_LidsClosed") != closed) face.Material.SetVector("_LidsClosed", closed);

        float Closure(string opening) => 1 - face.GetBlendWeight(face.Mesh.BlendShapeIndex(opening)) / 100;
    }
}

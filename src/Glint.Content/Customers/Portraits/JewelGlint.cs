using Glint.Content.Screens;

namespace Glint.Content.Customers;

/// <summary>A jewel is a speck in a portrait, so the photographer flatters it: a little larger, and flashing.</summary>
static class JewelGlint
{
    const string Name = "Glint";
    const float StudGrowth = 1.3f;

    /// <summary>In the model's metres.</summary>
    const float Width = 0.021f, Aside = 0.012f, Above = 0.01f, InFront = 0.02f;

    /// <summary>For a copy on the picture stand, whose camera looks along -z.</summary>
    public static void Show(JewelModel jewel, SceneObject head)
    {
        if (jewel.Object.FindInTree<MeshRenderer>() is not { } model) return;

        var glint = jewel.Object.Children.FirstOrDefault(child => child.Name == Name) ?? Add(jewel);
        var (centre, scale) = (model.Bounds.Centre, head.WorldScale.Y);
        var outwards = centre.X < head.Position.X ? -1 : 1;
        glint.Position = centre + new Vector3(outwards * Aside, Above, InFront) * scale;
        glint.Rotation = Rotations.Euler(0, 180, 0);
        glint.LocalScale = new(scale / jewel.Object.WorldScale.Y);
    }

    static SceneObject Add(JewelModel jewel)
    {
        if (jewel is StudModel) jewel.Object.LocalScale *= StudGrowth;
        return jewel.Object.AddChild(new SceneObject(Name).With(new SpriteRenderer(Sprites.Sparkle, Width)));
    }
}

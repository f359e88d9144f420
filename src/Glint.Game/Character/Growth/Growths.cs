namespace Glint.Game.Character;

/// <summary>What the generators of hairs and blackheads have in common.</summary>
static class Growths
{
    /// <summary>One of the templates, resized, at a world position.</summary>
    public static SceneObject Plant(Template[] templates, SceneObject parent, float size, Func<Vector3> position)
    {
        var hair = Rng.Pick(templates).Spawn(parent);
        hair.LocalScale *= size;
        hair.Position = position();
        return hair;
    }

    /// <summary>Gives the material to every renderer that is active in the group.</summary>
    public static void Wear(this SceneObject group, Material material)
    {
        foreach (var renderer in group.FindAllInTree<Renderer>()) renderer.Material = material;
    }

    public static void DestroyChildren(SceneObject group, bool atOnce = false)
    {
        foreach (var child in group.Children.ToArray())
        {
            if (atOnce) child.DestroyNow();
            else child.Destroy();
        }
    }
}

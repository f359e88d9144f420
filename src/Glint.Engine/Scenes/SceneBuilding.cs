namespace Glint.Engine.Scenes;

/// <summary>Chained setters, so that code which builds a tree reads like the tree.</summary>
public static class SceneBuilding
{
    extension(SceneObject self)
    {
        public SceneObject At(float x, float y, float z = 0) => self.At(new Vector3(x, y, z));

        public SceneObject At(Vector3 position) => self.Then(_ => self.LocalPosition = position);

        public SceneObject Turned(float x, float y, float z) => self.Then(_ => self.LocalEuler = new(x, y, z));

        public SceneObject Scaled(float factor) => self.Scaled(factor, factor, factor);

        public SceneObject Scaled(float x, float y, float z) => self.Then(_ => self.LocalScale = new(x, y, z));

        public SceneObject Named(string name) => self.Then(_ => self.Name = name);

        public SceneObject Tagged(string tag) => self.Then(_ => self.Tag = tag);

        public SceneObject Hidden() => self.Then(_ => self.Active = false);

        /// <summary>Puts the object, and all that is below it so far, on a layer.</summary>
        public SceneObject OnLayer(int layer) => self.Then(_ => self.Tree().ForEach(node => node.Layer = layer));

        public SceneObject With(params IEnumerable<Component> components)
        {
            foreach (var component in components) self.Add(component);
            return self;
        }

        public SceneObject Holding(params IEnumerable<SceneObject> children)
        {
            foreach (var child in children) self.AddChild(child);
            return self;
        }

        /// <summary>Stores the object in a field on the way past.</summary>
        public SceneObject Keep(out SceneObject field) => field = self;

        /// <summary>Stores the first such component of the object, or of one below it, in a field.</summary>
        public SceneObject Keep<T>(out T field) where T : Component
        {
            field = self.FindInTree<T>(includeHidden: true) ?? self.Get<T>();
            return self;
        }

        public SceneObject Then(Action<SceneObject> adjust)
        {
            adjust(self);
            return self;
        }
    }
}

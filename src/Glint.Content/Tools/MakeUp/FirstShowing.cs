namespace Glint.Content.Tools.MakeUp;

/// <summary>Puts off the costly part of building an object, so that one which is never shown costs nothing.</summary>
public sealed class FirstShowing : Component
{
    public Action<SceneObject>? Finish;

    protected override void OnCreate() => Finish?.Invoke(Object);
}

static class FirstShowingBuilding
{
    public static SceneObject WhenFirstShown(this SceneObject self, Action<SceneObject> finish) =>
        self.With(new FirstShowing { Finish = finish });
}

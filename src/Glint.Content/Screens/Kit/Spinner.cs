/*
 * Makes a loading picture that turns clockwise, once in 0.9 seconds.
 */
namespace Glint.Content.Screens;

public static class Spinner
{
    public static SceneObject Build(float size) =>
        Ui.Image(Sprites.Named("spinner"), size).With(new Spin { Speed = -400 });
}

using Glint.Content.Scenes;
using Glint.Content.Screens;

namespace Glint.Content.Customers;

/// <summary>The little faces that pop up when a tool hurts or pleases.</summary>
public static class Emoticons
{
    /// <summary>Paints the face that shows first, so that the scene's build on the frame need not.</summary>
    public static void Prepare() => _ = Sprites.EmoticonCool.Texture;

    public static void AddTo(Wiring wiring)
    {
        var emoticon = wiring.World.emoticonController;
        emoticon.angryFace = [Sprites.EmoticonAngry, Sprites.Named("emoticon-cross")];
        emoticon.coolFace = [Sprites.EmoticonCool, Sprites.EmoticonLove, Sprites.Named("emoticon-starry")];
        emoticon.painFace = [Sprites.EmoticonPain, Sprites.Named("emoticon-tears")];
        emoticon.spriteRenderer = new(Sprites.EmoticonCool, width: 1) { Order = 10 };
        wiring.Scenery.AddChild(new SceneObject("Emoticon").Hidden().With(emoticon)
            .Holding(new SceneObject("Face").With(emoticon.spriteRenderer, new ScreenSized { Emoticon = emoticon })));
    }

    /// <summary>Tools ask for many scales at many zooms; this keeps the face one size, and on the screen.</summary>
    sealed class ScreenSized : Component
    {
        const float ShareOfHeight = 0.1f;

        /// <summary>In its own widths, so that it does not cover what is being worked on.</summary>
        static readonly Vector3 Aside = new(-0.25f, 0.45f, 0);

        public EmoticonController Emoticon = null!;

        protected override void OnLateUpdate()
        {
            if (Camera.Main is not { IsOrthographic: true } camera) return;

            var width = 2 * camera.Size * ShareOfHeight;
            var reach = camera.HalfViewAt(0) - new Vector2(0.6f * width);
            var (middle, wanted) = (camera.Object.Position.XY(), Emoticon.Object.Position + Aside * width);
            Object.Scaled(width / Emoticon.FinalScale).Position =
                new(middle + Vector2.Clamp(wanted.XY() - middle, -reach, reach), wanted.Z);
        }
    }
}

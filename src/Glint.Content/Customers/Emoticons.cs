using Glint.Content.Screens;

namespace Glint.Content.Customers;

/// <summary>The little faces that pop up when a tool hurts or pleases.</summary>
public static class Emoticons
{
    /// <summary>Builds the hidden emoticon, and hands it to the game.</summary>
    public static SceneObject Build(GameplayWorldRefs world)
    {
        var emoticon = world.emoticonController = new()
        {
            angryFace = [Sprites.EmoticonAngry, Sprites.Named("emoticon-cross")],
            coolFace = [Sprites.EmoticonCool, Sprites.EmoticonLove, Sprites.Named("emoticon-starry")],
            painFace = [Sprites.EmoticonPain, Sprites.Named("emoticon-tears")],
            spriteRenderer = new(Sprites.EmoticonCool, width: 1) { Order = 10 },
        };
        return new SceneObject("Emoticon").Hidden().With(emoticon)
            .Holding(new SceneObject("Face").With(emoticon.spriteRenderer, new ScreenSized { Emoticon = emoticon }));
    }

    /// <summary>Tools ask for all kinds of scale at all kinds of zoom; this makes the face always look as large.</summary>
    sealed class ScreenSized : Component
    {
        const float ShareOfHeight = 0.1f;

        /// <summary>In its own widths, so that it does not cover what is being worked on.</summary>
        static readonly Vector3 Aside = new(-0.25f, 0.45f, 0);

        public EmoticonController Emoticon = null!;

        protected override void OnLateUpdate()
        {
            if (Camera.Main is not { IsOrthographic: true } camera) return;

            var width = 2 * camera.Size * ShareOfHeight / Emoticon.FinalScale;
            Object.At(Aside * width).Scaled(width);
        }
    }
}

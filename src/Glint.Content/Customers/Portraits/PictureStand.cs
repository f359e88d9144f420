/*
 * Builds the portrait set, with a container for the sitter, a backdrop and two hidden cameras, and
 * hands its parts to the render-texture component, the world and the manager. That component and
 * the framing that reads it both sit on the stand.
 */
using Glint.Content.Scenes;

namespace Glint.Content.Customers;

/// <summary>A photo studio far below the real one, where copies of the customer have their picture taken.</summary>
public static class PictureStand
{
    /// <summary>
    /// The cameras stand 12 in front of the sitter and the backdrop 12 behind, so it is 24 from the
    /// lens, inside the far plane of 36. A picture 5.6 high fits within the sheet's 9.
    /// </summary>
    const float Depth = -200, CameraDistance = 12, BackdropSize = 9;

    /// <summary>The third is for ordinary customers; a star gets any.</summary>
    static readonly int[] Backdrops = [0xFFC94D, 0xB58CF5, 0x74D6D0, 0xFF8FB8, 0x7DBCF8];

    public static void AddTo(Wiring wiring)
    {
        var (world, studio) = (wiring.World, wiring.World.initCharacterRenderTexture);
        var paper = new Material(Finishes.LitShader("portrait-backdrop"), "Portrait backdrop");
        paper.Colour = Colour.Hex(Backdrops[2]);
        studio.camPos = [.. Enumerable.Repeat(Vector3.UnitZ * CameraDistance, 3)];
        var stand = new SceneObject("Picture stand").At(0, Depth).Holding(
            new SceneObject("Sitter").Keep(out studio.characterContainer),
            Solids.Sheet(Matte(Snow) with { Custom = paper }, Rectangle(BackdropSize, BackdropSize, 0.1))
                .ToObject("Backdrop").At(0, 0, -CameraDistance).Keep(out studio.m_Background),
            NewCamera("Picture camera").Keep(out studio.pictureCam),
            NewCamera("Gallery camera").Keep(out studio.galleryCam));

        // The same material as on the sheet, so recolouring it here recolours the backdrop.
        world.imageBackgroundMaterial = paper;
        world.imageBackgroundColor = new() { m_Colors = Array.ConvertAll(Backdrops, rgb => Colour.Hex(rgb)) };
        wiring.Manager.m_InitialCharacterImgContainer = studio.characterContainer;
        wiring.Scenery.AddChild(stand.With(studio, new PortraitFraming { Studio = studio }));
    }

    /// <summary>
    /// The half turn makes the camera look along -z, towards the sitter.
    /// </summary>
    static SceneObject NewCamera(string name) => new SceneObject(name).At(0, 0, CameraDistance).Turned(0, 180, 0)
        .With(new Camera
        {
            IsOrthographic = true,
            Size = 2.8f,
            Far = 3 * CameraDistance,
            LayerMask = ~Layers.Mask(Layers.UI),
            Background = Colour.Clear,
        })
        .Hidden();
}

namespace Glint.Content.Customers;

/// <summary>The materials of one customer. None is shared, so colouring her leaves the others be.</summary>
public sealed class HeadMaterials
{
    public const string HairColour = "_HairColour";

    static readonly Shader SkinShader = Finishes.LitShader("skin");
    static readonly Shader EyeShader = Finishes.LitShader("eye"), MouthShader = Finishes.LitShader("mouth");
    static readonly Shader WhiskerShader = Finishes.LitShader("whiskers");
    static readonly Shader BrowShader = Finishes.LitShader("whiskers", "STRIP");

    static readonly Shader FaceShader = Finishes.LitShader("skin", "FACE BLEMISHES MAKE_UP") with
    {
        Shortcuts =
        [
            (Finishes.LitShader("skin", "FACE"), face => !IsMadeUp(face) && !HasBlemishes(face)),
            (Finishes.LitShader("skin", "FACE BLEMISHES"), face => !IsMadeUp(face)),
        ],
    };

    static readonly Shader HairShader = Finishes.LitShader("hair", "SPRAYED") with
    {
        Shortcuts = [(Finishes.LitShader("hair"), hair => !hair.Has("_Mask"))],
    };

    public HeadMaterials(Look look)
    {
        var (tone, hair) = (SkinTones.All[look.Tone], Colour.Hex(look.Hair));
        var textures = FaceMould.For(look.Shape.Plan).Textures;
        var iris = look.Shape.Warp(new(look.Shape.Plan.IrisCentre, 0.7f)) with { Z = look.Shape.IrisRadius };

        Skin = NewSkin(tone);
        Face = new Material(FaceShader, "Face makeup") { Colour = tone }
            .SetTexture("_Shading", textures.Shading)
            .SetTexture("_Regions", textures.Regions)
            .SetColour("_LipColour", Optional(look.Lipstick, 0.92f))
            .SetColour("_ShadowColour", Optional(look.EyeShadow, 0.7f))
            .SetColour(HairColour, hair)
            .SetFloat("_Freckles", look.HasFreckles ? 1 : 0);
        Eyes = new Material(EyeShader, "Eyes") { Texture = Irises.Of(look.Iris) }
            .SetVector("_Iris", new(iris * FacePlan.Metres, 0));
        Hair = new Material(HairShader, "Hair") { Colour = hair }
            .SetColour("_OverlayColor", hair)
            .SetColour("_Highlights", Optional(look.Highlights, 0.9f))
            .SetFloat("_Frosted", look.IsMale ? 1 : 0);
        Brows = new(BrowShader, "Brows") { Colour = hair, Blending = Blending.Alpha };
        Whiskers = new(WhiskerShader, "Whiskers") { Colour = hair };
    }

    /// <summary>For the ears and the body.</summary>
    public Material Skin { get; }

    /// <summary>The paint layer, on which the tools put make-up, pimples and face hair.</summary>
    public Material Face { get; }

    public Material Eyes { get; }
    public Material Lashes { get; } = new(Shader.Unlit, "Lashes") { Colour = Colour.Hex(0x221718) };
    public Material Mouth { get; } = new(MouthShader, "Mouth");

    /// <summary>For the front hair too, which so keeps a sprayed colour when the tool gives it its own back.</summary>
    public Material Hair { get; }

    public Material Brows { get; }

    /// <summary>For single hairs and tufts, a little lighter where v rises towards 1.</summary>
    public Material Whiskers { get; }

    /// <summary>Bare skin. The mesh's colours hold its openness, how much of the lamp it sees, and its flush.</summary>
    public static Material NewSkin(Colour tone) => new(SkinShader, "Skin") { Colour = tone };

    static bool IsMadeUp(Material face) =>
        face.Has("_Details1Texture") || face.Has("_Details2Texture") || face.Texture is { Width: > 16 };

    static bool HasBlemishes(Material face) =>
        face.GetFloat("_PimplesDetail") > 0 || face.GetFloat("_FaceHairDetail") > 0;

    static Colour Optional(int? rgb, float strength) => rgb is null ? Colour.Clear : Colour.Hex(rgb.Value, strength);
}

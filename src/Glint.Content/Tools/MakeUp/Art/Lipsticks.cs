/*
 * Paints lip textures pixel by pixel for each type of customer. Painted and Bare hold one list per
 * type, in the order of Types, and their textures come from Paint, which shades a base colour by
 * its place on the mouth and takes the alpha from the face plan. Painted adjusts the shade through
 * Suited first.
 */
using Glint.Content.Customers;
using static Glint.Content.Modelling.Falloff;
using static Glint.Engine.Maths;

namespace Glint.Content.Tools.MakeUp;

/// <summary>Lips in every shade, for each type of customer.</summary>
static class Lipsticks
{
    static readonly int[] Shades =
    [
        0xE81C48, 0xFF4E92, 0xFF6A50, 0xB01C58, 0xF48CA0, 0x8C2C8C, 0xC84838, 0xFF2E7A, 0x8A1830, 0xE89078,
        0xB868D8, 0xFF8A3C, 0xD81C94, 0xB03C58, 0xFF9CC8, 0x5C2468, 0xF03838, 0xC86078, 0x3C68D8, 0x20A8A0,
    ];

    static readonly CharacterType[] Types = Enum.GetValues<CharacterType>();

    /// <summary>
    /// In the order of Shades, so an index here names the same shade in Painted, before Suited
    /// tints it.
    /// </summary>
    public static IReadOnlyList<Colour> Colours { get; } = Array.ConvertAll(Shades, rgb => Colour.Hex(rgb));

    public static IReadOnlyList<TexturesList> Painted { get; } = Array.ConvertAll(Types, type =>
        new TexturesList(new LazyList<Texture>(Shades.Length, shade => Paint(type, Suited(Colours[shade], type)))));

    /// <summary>These multiply the colour of the skin.</summary>
    public static IReadOnlyList<TexturesList> Bare { get; } = Array.ConvertAll(Types, type =>
        new TexturesList(new LazyList<Texture>(1, _ => Paint(type, new(1, 0.76f, 0.79f)))));

    static Colour Suited(Colour shade, CharacterType type) => type switch
    {
        CharacterType.Asian => Colour.Lerp(shade, Colour.Hex(Coral), 0.08f),
        CharacterType.African => Colour.Lerp(shade, Colour.Hex(0xD01060), 0.2f),
        _ => shade,
    };

    static Texture Paint(CharacterType type, Colour colour)
    {
        var plan = type == CharacterType.VIPMaleCharacter1 ? FacePlan.Male : FacePlan.Female;
        return Chart.Lips.Paint(place =>
        {
            // X is mirrored because the plan describes half a mouth. Y is scaled by the ratio of
            // the mouth heights so that the male lips use the same part of the chart; for the
            // female plan the ratio is 1.
            var (x, y) = (Math.Abs(place.X), place.Y * plan.MouthHeight / FacePlan.Female.MouthHeight);
            var (across, above) = (x / plan.MouthHalfWidth, y - plan.LipLine(x));

            // The upper lip faces away from the lamp, and both darken towards the corners and where they meet.
            var light = (above > 0 ? 0.91f : 0.97f + 0.05f * Bell(across, 0.5f, above + 0.045f, 0.025f))
                - 0.045f * Noise(place.X * 130) - 0.1f * Ramp(0.55f, 1, across);
            var parting = Colour.Lerp(Colour.White, new(0.52f, 0.3f, 0.34f), 0.9f * Bell(above, 0.008f));
            // The square root darkens red less than green and blue, which keeps the shadows warm:
            // a light of 0.81 leaves 0.9 of the red.
            var shaded = colour * parting * new Colour(float.Sqrt(light), light, light);
            return shaded with { A = plan.Lips(x, y) };
        });
    }
}

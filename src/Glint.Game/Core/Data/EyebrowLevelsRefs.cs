using System.Globalization;

namespace Glint.Game.Core;

/// <summary>
/// The art of the care and make-up steps, which levels name by number. The lists are read-only so that content can
/// make each entry when it is first needed.
/// </summary>
public sealed class EyebrowLevelsRefs
{
    public IReadOnlyList<Template> RawEyebrows = [], FinalEyebrows = [];
    public IReadOnlyList<Texture> EyeMakeUps = [], VIPEyeMakeUps = [];
    public IReadOnlyList<Texture> EyeLiners = [], VIPEyeLiners = [];
    public IReadOnlyList<Sprite> EyeLinerThumbnails = [];
    public IReadOnlyList<Texture> FaceMasks = [], FaceMaskTubeTextures = [];
    public IReadOnlyList<Texture> VIPFaceMasks = [], VIPFaceMaskTubeTextures = [];
    public IReadOnlyList<Texture> Pimples = [], VIPPimples = [], VIPMalePimples = [];
    public IReadOnlyList<Texture> FaceHairs = [];

    /// <summary>
    /// Takes the face's texture coordinates to those of <see cref="FaceHairs"/>, which may hold only a part of it.
    /// </summary>
    public Vector4 FaceHairTiling = new(1, 1, 0, 0);
    public IReadOnlyList<MakeUpData> MakeUpsData = [];
    public IReadOnlyList<Colour> MakeupColors = [];

    /// <summary>One list for each <see cref="CharacterType"/>.</summary>
    public IReadOnlyList<TexturesList> DefaultLipSticks = [], LipSticks = [];

    public IReadOnlyList<Colour> LipStickTubeColors = [];
    public IReadOnlyList<Colour> VipHairSprayColor = [], VipHairOverlayColor = [];
    public Lazy<Texture> FaceSprayMask = null!;

    /// <summary>A set of shades, wrapping past the end. An empty set is made up afresh each time.</summary>
    public MakeUpData GetMakeUpData(int index) =>
        MakeUpsData[index % MakeUpsData.Count] is { m_MakeUpShades.Count: > 0 } set
            ? set
            : new(GenerateMakeupShades());

    /// <summary>Four to eight shades, each from its own stretch of the colour list so that they differ.</summary>
    public List<Colour> GenerateMakeupShades()
    {
        var count = (int)MathF.Round(Rng.Range(4f, 8f));
        var bucket = MakeupColors.Count / count;
        return [.. Enumerable.Range(0, count).Select(i => MakeupColors[Rng.Range(0, bucket) + bucket * i])];
    }

    /// <summary>Replaces the colour list from a built-in table whose first column holds RRGGBB or RRGGBBAA.</summary>
    public void LoadColorFromCSV(string resource = "Files/makeupColours")
    {
        if (BuiltIn.Load<string>(resource) is not { } table)
        {
            Log.Info("No File Found");
            return;
        }

        MakeupColors = [.. table.Split('\n').Select(line => ParseColour(line.Split(',')[0].Trim())).OfType<Colour>()];
    }

    static Colour? ParseColour(string code)
    {
        if (code.Length is 3 or 4) code = string.Concat(code.Select(digit => $"{digit}{digit}"));
        if (code.Length == 6) code += "FF";
        return code.Length == 8 && uint.TryParse(code, NumberStyles.AllowHexSpecifier, null, out var rgba)
            ? Colour.Hex((int)(rgba >> 8), (rgba & 0xFF) / 255f)
            : null;
    }
}

public sealed record MakeUpData(List<Colour> m_MakeUpShades);

public sealed record TexturesList(IReadOnlyList<Texture> textures);

namespace Glint.Content.Customers;

/// <summary>The meshes of one hairdo in metres, and the light that it leaves on any face under it.</summary>
public sealed class HairModel
{
    const int CoverageSize = 256;

    static readonly Memo<Hairdo, HairModel> Made = new(hairdo => new(hairdo), isOfCustomers: true);

    HairModel(Hairdo hairdo)
    {
        var hair = new HairBuilder(hairdo.Plan);
        hairdo.Grow(hair);
        var mould = FaceMould.For(hairdo.Plan);
        var light = new HeadLight(mould, hair.Back, hair.Front);
        (FaceLight, EarLight) = light.OnSkin();
        Back = Finish(hair.Back, hairdo.Name, light);
        Front = Finish(hair.Front, hairdo.Name + " front", light);
        var visible = Exposure.Visible([hair.Back, hair.Front], Skull());
        (Back.Submeshes, Front.Submeshes) = ([visible[0]], [visible[1]]);
        Ties = hair.Ties.Count > 0 ? hair.Ties.ToMesh("Hair ties", FacePlan.Metres) : null;

        var whole = new Sheet().Append(hair.Back).Append(hair.Front);
        Whole = new()
        {
            Positions = [.. Back.Positions, .. Front.Positions],
            Uvs = [.. Back.Uvs, .. Front.Uvs],
            Submeshes = [[.. whole.Indices]],
        };
        Coverage = Cover(Whole);
        Temple = At(-46, 33);

        // A tiara rests on the hair to either side, and must not drop into a parting.
        Crown = At(0, 58);
        var parting = Math.Max(Reach(-24, 55), Reach(24, 55)) - Reach(0, 58);
        Crown = Crown with { Position = Crown.Lifted(Math.Max(parting, 0)) };
    }

    public static HairModel For(Hairdo hairdo) => Made[hairdo];

    public Mesh Back { get; }
    public Mesh Front { get; }
    public Mesh? Ties { get; }

    /// <summary>Back and front together, for a collider.</summary>
    public Mesh Whole { get; }

    /// <summary>White and opaque where the hair is in its texture coordinates.</summary>
    public Texture Coverage { get; }

    public SkinPoint Crown { get; }
    public SkinPoint Temple { get; }

    public Vector4[] FaceLight { get; }
    public Vector4[] EarLight { get; }

    /// <summary>The outside of the hair in a direction from the <see cref="Scalp"/>'s centre.</summary>
    public SkinPoint At(float azimuth, float elevation)
    {
        var direction = Scalp.On(azimuth, elevation, 0).AsVector3();
        return new(Scalp.Centre * FacePlan.Metres + direction * Reach(azimuth, elevation), direction);
    }

    float Reach(float azimuth, float elevation)
    {
        const float within = 0.993f;
        var (centre, direction) = (Scalp.Centre * FacePlan.Metres, Scalp.On(azimuth, elevation, 0).AsVector3());
        return Whole.Positions.Select(point => point - centre)
            .Where(offset => Vector3.Dot(offset.Unit(), direction) > within)
            .Select(offset => offset.Length()).DefaultIfEmpty(0.8f * FacePlan.Metres).Max();
    }

    /// <summary>
    /// The place on each clump moves into the vertex colours beside the light. That frees the texture coordinates for
    /// a map of the whole head as seen from the crown, which has no seam for sprayed colour to cross.
    /// </summary>
    static Mesh Finish(Sheet sheet, string name, HeadLight light)
    {
        var mesh = sheet.ToMesh(name, FacePlan.Metres);
        mesh.Colours = [.. light.On(sheet, blur: 1).Zip(sheet.Uvs, (lit, uv) => new Vector4(lit.X, lit.Y, uv.X, uv.Y))];
        mesh.Uvs = [.. sheet.Positions.Select(point =>
        {
            var direction = (point - Scalp.Centre).Unit();
            var fromCrown = MathF.Acos(Math.Clamp(direction.Y, -1, 1)) / MathF.PI;
            return new Vector2(0.5f) + new Vector2(direction.X, direction.Z).Unit() * fromCrown * 0.52f;
        })];
        return mesh;
    }

    /// <summary>Small enough to lie within every head.</summary>
    static Sheet Skull() => new Sheet().Ball(Scalp.Centre, new(0.55f), 8, 12);

    static Texture Cover(Mesh mesh)
    {
        var texture = new Texture(CoverageSize, CoverageSize) { Name = "Hair coverage" };
        foreach (var uv in mesh.Uvs)
        {
            var (column, row) = ((int)(uv.X * CoverageSize), (int)(uv.Y * CoverageSize));
            for (var y = Math.Max(row - 2, 0); y <= Math.Min(row + 2, CoverageSize - 1); y++)
            {
                for (var x = Math.Max(column - 2, 0); x <= Math.Min(column + 2, CoverageSize - 1); x++)
                    texture[x, y] = Colour.White;
            }
        }

        return texture;
    }
}

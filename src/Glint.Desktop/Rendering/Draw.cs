namespace Glint.Desktop.Rendering;

/// <summary>One submesh in one place with one material. Equal draws make equal pixels.</summary>
/// <param name="Stamp">Changes with the contents of the mesh, of the material and of its textures.</param>
/// <param name="Cover">The pixels that it may touch.</param>
readonly record struct Draw(
    Mesh Mesh, int Submesh, Material Material, int Stamp, Viewpoint Viewpoint, Matrix4x4 ToView, PixelRect Cover,
    int Order, ShadowMap? Shadows)
{
    /// <summary>An opaque material that is being seen through. Only its nearest surface is to show.</summary>
    public bool IsFaded { get; } = Material is { Blending: Blending.Opaque, Colour.A: < 1 };

    public bool IsMirrored { get; } = ToView.GetDeterminant() < 0;

    public Blending Blending => IsFaded ? Blending.Alpha : Material.Blending;

    /// <summary>Hides what is behind it, so that it may be drawn in any order.</summary>
    public bool IsSolid => Blending == Blending.Opaque && Material.TestsDepth;

    public float Distance => Vector3.Transform(Mesh.Bounds.Centre, ToView).Z;

    public bool IsInstanceOf(in Draw other) => Mesh == other.Mesh && Submesh == other.Submesh
        && Material == other.Material && IsMirrored == other.IsMirrored && Shadows == other.Shadows
        && ReferenceEquals(Viewpoint, other.Viewpoint);

    public override int GetHashCode() => HashCode.Combine(Mesh, Material, Submesh, Stamp, ToView.Translation);
}

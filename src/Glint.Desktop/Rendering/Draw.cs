namespace Glint.Desktop.Rendering;

/// <summary>One submesh in one place with one material. Equal draws make equal pixels.</summary>
readonly record struct Draw(
    Mesh Mesh, int Submesh, SubmeshMap Shape, Material Material, Viewpoint Viewpoint, Matrix4x4 ToView)
{
    /// <summary>Changes with the contents of the material, of its textures and of the shadows.</summary>
    public int Stamp { get; init; }

    public int Order { get; init; }

    public ShadowMap? Shadows { get; init; }

    /// <summary>Its edges are faded out by its texture, and need no multisampling.</summary>
    public bool IsSoft { get; init; }

    /// <summary>The pixels that it may touch.</summary>
    public PixelRect Cover { get; private init; } = Viewpoint.Cover(Shape.Bounds, ToView);

    /// <summary>An opaque material that is being seen through. Only its nearest surface is to show.</summary>
    public bool IsFaded { get; } = Material is { Blending: Blending.Opaque, Colour.A: < 1 };

    public bool IsMirrored { get; } = ToView.GetDeterminant() < 0;

    public Blending Blending => IsFaded ? Blending.Alpha : Material.Blending;

    /// <summary>Hides what is behind it, so that it may be drawn in any order.</summary>
    public bool IsSolid => Blending == Blending.Opaque && Material.TestsDepth;

    /// <summary>Of the whole mesh, so that its submeshes and overlays keep their order.</summary>
    public float Distance => Vector3.Transform(Mesh.Bounds.Centre, ToView).Z;

    public Bounds BoundsInView => Shape.Bounds.Transformed(ToView);

    /// <summary>For recognising the draw after its mesh has changed.</summary>
    public Draw ApartFromShape => this with { Shape = null!, Cover = default };

    public PixelRect CoverOf(in Patch patch) => Viewpoint.Cover(patch.Bounds, ToView);

    public bool IsInstanceOf(in Draw other) => Shape == other.Shape && Material == other.Material
        && IsMirrored == other.IsMirrored && Shadows == other.Shadows && ReferenceEquals(Viewpoint, other.Viewpoint);

    public override int GetHashCode() => HashCode.Combine(Mesh, Material, Submesh, Stamp, ToView.Translation);
}

namespace Glint.Game.Character;

/// <summary>Photographs the copy of a customer that stands in <see cref="characterContainer"/>.</summary>
public sealed class RenderCharacterImage : Component
{
    const float FemaleViewSize = 2.8f, MaleViewSize = 3.4f, Smoothness = 0.15f;

    public Camera pictureCam = null!, galleryCam = null!;
    public SceneObject m_Background = null!, characterContainer = null!;

    /// <summary>The cameras' local position: the first for most customers, the third for short ones.</summary>
    public Vector3[] camPos = [];

    public int textureDimensions = 1024;

    /// <summary>Raised just before a camera draws, which is the moment to frame whoever is on the stand.</summary>
    public Signal<Camera> Framing { get; } = new();

    Vector3 CameraPosition => camPos[GameConst.CurrentCharacter.isSmallHeightCharacter ? 2 : 0];

    static float ViewSize => GameConst.IsCustomerMale ? MaleViewSize : FemaleViewSize;

    /// <param name="isStanding">True for the after picture.</param>
    public Texture GetCharacterPicture(bool isStanding)
    {
        pictureCam.Size = ViewSize;
        UpdateMaterials();
        m_Background.Active = true;
        pictureCam.Object.LocalPosition = CameraPosition + (isStanding ? Vector3.UnitZ : default);
        return GetCharacterPicture(pictureCam, false);
    }

    /// <summary>The customer alone, on a clear background.</summary>
    public Texture GetGalleryPicture()
    {
        UpdateMaterials();
        m_Background.Active = false;
        galleryCam.Object.LocalPosition = CameraPosition;
        return GetCharacterPicture(galleryCam, true);
    }

    /// <summary>The caller owns the picture.</summary>
    /// <param name="status">Whether the camera's object is left active.</param>
    public Texture GetCharacterPicture(Camera camera, bool status)
    {
        var image = camera.Target = GenerateRenderTexture();
        camera.Object.Active = true;
        Framing.Raise(camera);
        camera.Render();
        var picture = image.ReadBack();
        camera.Object.Active = status;
        image.Destroy();
        return picture;
    }

    /// <summary>Leaves the picture camera running into a new texture, until its object is switched off.</summary>
    public RenderTexture StartFilming(int side)
    {
        pictureCam.Size = ViewSize;
        pictureCam.Object.LocalPosition = CameraPosition;
        m_Background.Active = pictureCam.Object.Active = true;
        var image = pictureCam.Target = new(side, side);
        Framing.Raise(pictureCam);
        return image;
    }

    public RenderTexture GenerateRenderTexture() => new(textureDimensions, textureDimensions);

    public void UpdateMaterials()
    {
        foreach (var material in characterContainer.FindAllInTree<Renderer>().SelectMany(part => part.OwnMaterials))
            material.SetFloat("_Smoothness", Smoothness);
    }

    protected override void OnCreate() => PerformanceOptimizationEvents.OnApplySettings.Add(ApplySettings);

    /// <summary>
    /// Takes a picture of the empty stand while the studio loads. The device makes its buffers for pictures on the
    /// first one, which would otherwise hold up the first customer's level for a moment.
    /// </summary>
    protected override void OnStart()
    {
        var (kept, image) = (pictureCam.Target, GenerateRenderTexture());
        pictureCam.Target = image;
        pictureCam.Render();
        pictureCam.Target = kept;
        image.Destroy();
    }

    protected override void OnDestroy() => PerformanceOptimizationEvents.OnApplySettings.Remove(ApplySettings);

    void ApplySettings(PerformaceSettings settings) => textureDimensions = settings.LevelEndPictureSize;
}

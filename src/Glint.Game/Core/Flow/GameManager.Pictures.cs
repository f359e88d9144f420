namespace Glint.Game.Core;

// The before and after pictures are taken of a copy of the customer on the picture stand.
public sealed partial class GameManager
{
    const int OrdinaryBackgroundIndex = 2;

    /// <summary>Makes up for the head being lower during a reaction than when standing still.</summary>
    const float AfterCopyLift = 2.1f;

    /// <summary>
    /// The level end's pictures, each let go of as the next replaces it: 4 MB here and more on the graphics device,
    /// which would otherwise stay until a full collection found them.
    /// </summary>
    Texture? initialPicture, finalPicture;

    public Texture GetCharacterPicture(bool isStanding) =>
        World.initCharacterRenderTexture.GetCharacterPicture(isStanding);

    public Texture GetGalleryPicture() => World.initCharacterRenderTexture.GetGalleryPicture();

    public void EmptyStudio()
    {
        foreach (var copy in m_InitialCharacterImgContainer.Children.ToArray()) copy.DestroyNow();
    }

    public void SetInitialCharacterImage()
    {
        var colours = World.imageBackgroundColor.m_Colors;
        World.imageBackgroundMaterial.Colour = isVIPLevel ? Rng.Pick(colours) : colours[OrdinaryBackgroundIndex];
        var copy = PutCopyOnStand(height: 0);
        copy.FindInTree<Animator>()!.Play("StandStill", 0, 0);
    }

    public void TakeInitPicture()
    {
        m_LevelEnd.refs.initialImage.Texture = Replace(ref initialPicture, GetCharacterPicture(isStanding: false));
        EmptyStudio();
    }

    public void SpawnFinalCharacterImage()
    {
        // The copy takes after the customer in this, as in everything else.
        GameConst.CurrentCharacter.SetEyelinerGuide(false);
        GameConst.CurrentCharacter.SetEyemakeupGuide(false, 0);
        PutCopyOnStand(AfterCopyLift).FindInTree<Animator>()!.Enabled = false;
    }

    public void CaptureFinalImage()
    {
        SpawnFinalCharacterImage();
        m_LevelEnd.refs.finalImage.Texture = Replace(ref finalPicture, GetCharacterPicture(isStanding: true));
        StartRoutine(TakeGalleryPicture());
    }

    /// <summary>On the next frame: two pictures at once would make the screen stall as the level ends.</summary>
    IEnumerator<Wait> TakeGalleryPicture()
    {
        yield return Wait.Frame;
        ScreenshotHandler.TakeScreenshot_Static(GetGalleryPicture());
    }

    static Texture Replace(ref Texture? kept, Texture picture)
    {
        kept?.Destroy();
        return kept = picture;
    }

    SceneObject PutCopyOnStand(float height)
    {
        EmptyStudio();
        var copy = World.currentCharacter.CopyOffStage().At(0, height).Turned(0, 0, 0);
        copy.LocalScale = GameConst.CurrentCharacter.pictureScale;
        copy.Active = true;
        m_InitialCharacterImgContainer.AddChild(copy);
        copy.FindInTree<CharacterEyesControls>()!.OpenEyes(true);
        return copy;
    }
}

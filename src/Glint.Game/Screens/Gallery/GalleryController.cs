namespace Glint.Game.Screens;

public sealed class GalleryView : BaseUIScreen
{
    public GalleryController m_Refs = null!;

    public void ShowGallery() => m_UIObject.Active = true;

    public void CloseButtonClicked() => m_UIObject.Active = false;

    protected override void OnCreate() => m_Refs.m_Close.Clicked.Add(CloseButtonClicked);
}

/// <summary>Fills the gallery with a card for each slot, whenever it opens on pictures that it has not seen.</summary>
public sealed class GalleryController : Component
{
    public Template m_ImagePrefab = null!;
    public SceneObject m_ContentTransform = null!, m_Loading = null!, m_EmptyNotification = null!;
    public Colour[] m_BgColors = [];
    public UiButton m_Close = null!;

    public readonly List<ShotView> m_ImageList = [];

    /// <summary>How many pictures had been taken when a load last ran to its end.</summary>
    int? imageCount;

    protected override void OnEnable()
    {
        if (imageCount != ScreenshotHandler.PicturesTaken) StartRoutine(Load(ScreenshotHandler.PicturesTaken));
    }

    /// <summary>Closing the gallery stops this wherever it is, so it must be able to pick up from anywhere.</summary>
    IEnumerator<Wait> Load(int total)
    {
        (m_Loading.Active, m_ContentTransform.Active, m_EmptyNotification.Active) = (true, false, false);
        var paths = Enumerable.Range(0, GameConst.MaxPics).Select(ScreenshotHandler.PathOf).ToArray();
        var reading = Job.Run(() => paths.AsParallel().AsOrdered().Select(ScreenshotHandler.LoadSprite).ToArray());
        while (m_ImageList.Count < paths.Length)
        {
            m_ImageList.Add(m_ImagePrefab.Spawn(m_ContentTransform).Get<ShotView>());
            yield return Wait.Frame;
        }

        yield return Wait.For(reading);
        foreach (var (slot, picture) in reading.Result.Index())
        {
            if (picture is not null) m_ImageList[slot].Show(picture, m_BgColors[slot % m_BgColors.Length]);
        }

        var isEmpty = !m_ImageList.Exists(card => card.m_Container.Active);
        (m_Loading.Active, m_ContentTransform.Active, m_EmptyNotification.Active) = (false, !isEmpty, isEmpty);
        imageCount = total;
    }
}

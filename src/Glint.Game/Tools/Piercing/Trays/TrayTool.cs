namespace Glint.Game.Tools.Piercing;

/// <summary>A tool that serves the level's requests from a row of trays, laid out afresh for every jewel.</summary>
public abstract class TrayTool : TrayRowTool
{
    public const string LeftArrowName = "LeftArrow", RightArrowName = "RightArrow";

    /// <summary>The requests that this tool serves, and which of them is up.</summary>
    public List<EaringDataNew> earingDatas = [];

    public int currentIndex;
    public PiercingPlacement earringPlacement;

    public Template[] earringsToUse = [];
    public List<SceneObject> trayPointsNew = [], traysCreated = [];
    public int traysNeeded = 1;
    public float trayOffset = 2;

    /// <summary>Inside the row; it slides from tray to tray.</summary>
    public SceneObject TrayContainer = null!;

    public Template TrayPrefab = null!;
    public SceneObject RightArrow = null!, LeftArrow = null!;

    /// <summary>What the tray's requested jewel is worth; 0 if it holds none.</summary>
    public int currentAccurateEarringReward;

    /// <summary>The jewel that the card shows: the request, or the premium jewel once that is granted.</summary>
    public EaringDataNew? CardJewel { get; private set; }

    protected Vector3 TrayAwayPos => TrayInitPos + new Vector3(0, -5, 0);

    public override void LoadLevel(LevelData level)
    {
        base.LoadLevel(level);
        currentIndex = 0;
        m_Gameplay.skipPiercing = false;

        // A jewel's model is made on first use, and a trayful at once would hold up a frame.
        var items = CustomerSpots.WorkOrder.SelectMany(level.TrayItemsFor);
        var offered = IconRefs.Instance.GetTargetEarRingsNew([.. items]);
        Job.Run(() => offered.ForEach(template => template.Build()));
    }

    public List<EaringDataNew> GetEaringsDataForTray() => [.. levelData.TrayItemsFor(earringPlacement)];

    /// <summary>The slot that holds the jewel on the card, unless it has been taken out.</summary>
    public Slot? SlotOfRequest()
    {
        var (items, shown) = (GetEaringsDataForTray(), CardJewel);
        return trayPointsNew.Select(point => point.Get<Slot>()).FirstOrDefault(slot =>
            slot.Jewel is not null && shown?.IsSameJewelAs(items.ElementAtOrDefault(slot.Index) ?? new()) == true);
    }

    public bool IsOnShownTray(Vector3 place) => Math.Abs(place.X - TrayInitPos.X) < trayOffset / 2;

    public void InitArrowsForTray()
    {
        Tweening.Kill(TrayContainer);
        TrayContainer.LocalPosition = default;
        LeftArrow.Active = RightArrow.Active = traysNeeded >= 2;
    }

    public void MoveTrayXPoisition(float offset) =>
        TrayContainer.TweenLocalPosition(Axis.X, TrayContainer.LocalPosition.X + offset, 0.5f);

    /// <summary>Grants the premium jewel beside the tapped object: it becomes the one that is asked for.</summary>
    public bool MarkThisJewelleryCorrect(SceneObject obj)
    {
        if (obj.Parent?.FindInTree<Slot>() is not { Jewel: { } jewel } slot) return false;

        jewel.isCorrect = true;
        currentAccurateEarringReward = jewel.reward;
        ShowRequest(GetEaringsDataForTray()[slot.Index]);
        return false;
    }

    /// <summary>Makes the first open spot of these body parts the current one, and tells if there was any.</summary>
    protected bool SelectEarringPoint(PiercingPlacement[] parts)
    {
        currentPoint = CustomerSpots.FirstOpen(parts);
        if (currentPoint is null) return false;

        earringPlacement = CustomerSpots.PartOf(currentPoint);
        currentPoint.pIndex = Array.IndexOf(CustomerSpots.Of(earringPlacement), currentPoint);
        return true;
    }

    /// <summary>Fills new trays for the current spot, slides them in, and shows what the customer asks for.</summary>
    protected void LayOutTrays(float slotScale)
    {
        var items = GetEaringsDataForTray();
        earringsToUse = [.. IconRefs.Instance.GetTargetEarRingsNew(items)];
        currentAccurateEarringReward = 0;
        ReplaceTrays();
        foreach (var (index, item) in items.Index()) Stock(index, item, slotScale);

        SlideTraysIn();
        if (earingDatas.Count > 0) ShowRequest(earingDatas[currentIndex]);
    }

    protected void PutTraysAway(float seconds) => TrayContainerParent
        .TweenPosition(TrayAwayPos, seconds).WithEase(Ease.Linear).OnComplete(() => TrayContainerParent.Active = false);

    protected void AdvanceRequest() => currentIndex = (currentIndex + 1) % Math.Max(earingDatas.Count, 1);

    protected void Delight(JewelModel jewel)
    {
        m_Gameplay.m_GameplayView.ShowPerfectPlacement(jewel.reward, jewel.Object.Position);
        m_Gameplay.JewelaryBonus += currentAccurateEarringReward;
        SoundsController.PlayHappySound(true);
    }

    protected static void Disappoint()
    {
        Customer.m_Face.TempSad(1.5f);
        SoundsController.PlayOwSound();
    }

    protected void HandleTrayTap()
    {
        if (!Pointer.WasPressed || UnderPointer() is not { } tapped) return;

        if (tapped.Tag == Slot.PremiumTag)
        {
            MarkThisJewelleryCorrect(tapped);
            tapped.Active = false;
        }

        if (Tweening.IsTweening(TrayContainer)) return;

        var x = TrayContainer.LocalPosition.X;
        if (tapped.Name == RightArrowName && x > -trayOffset * (traysNeeded - 1)) MoveTrayXPoisition(-trayOffset);
        if (tapped.Name == LeftArrowName && x < 0) MoveTrayXPoisition(trayOffset);
    }

    void ShowRequest(EaringDataNew request)
    {
        request.placementIndex = currentPoint!.pIndex;
        CardJewel = request;
        m_Gameplay.ShowEaringDialog(earringPlacement, request);
    }

    void ReplaceTrays()
    {
        traysCreated.ForEach(tray => tray.DestroyNow());
        traysCreated.Clear();
        trayPointsNew.Clear();
        traysNeeded = (earringsToUse.Length + Tray.SlotCount - 1) / Tray.SlotCount;
        InitArrowsForTray();
        for (var i = 0; i < traysNeeded; i++)
        {
            var tray = TrayPrefab.Spawn(TrayContainer).At(trayOffset * i, 0);
            trayPointsNew.AddRange(tray.Get<Tray>().SetSlotIndexes(i));
            traysCreated.Add(tray);
        }
    }

    void Stock(int index, EaringDataNew item, float slotScale)
    {
        var slot = trayPointsNew[index].Scaled(slotScale).Turned(-10, 0, 180);
        var jewel = earringsToUse[index].Spawn(slot).At(0, 0).Get<JewelModel>();
        if (index >= levelData.costForEveryJeweleryItem.Length) return;

        var price = levelData.costForEveryJeweleryItem[index];
        slot.Get<Slot>().SetSlotUI(price);
        jewel.reward = Slot.ValueOf(price) ?? jewel.reward;
        if (!earingDatas.Exists(item.IsSameJewelAs)) return;

        jewel.isCorrect = true;
        currentAccurateEarringReward = Slot.ValueOf(price) ?? 0;
    }
}

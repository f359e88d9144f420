namespace Glint.Game.Screens;

/// <summary>One level of the day on the rewards bar.</summary>
public sealed class LevelEndBarCellView : Component
{
    public UiImage filler = null!, reward = null!;

    public void Show(Sprite? rewardIcon, bool isDone)
    {
        (reward.Sprite, reward.Object.Active) = (rewardIcon, rewardIcon is not null);
        filler.FillAmount = isDone ? 1 : 0;
    }

    public void Complete() => filler.TweenFill(1, 0.5f).OnComplete(() => reward.Object.Punch(0.3f, 0.3f));
}

/// <summary>The day as a row of cells, marked where a level brings a tool, a gift or the day's cash.</summary>
public sealed class LevelEndRewardsBarView : Component
{
    public Template cellTemplate = null!;
    public SceneObject container = null!;
    public Sprite giftIcon = null!, cashIcon = null!;

    readonly List<LevelEndBarCellView> cells = [];
    int completed;

    public void Build(Sprite?[] rewards, int levelsDone)
    {
        cells.ForEach(cell => cell.Object.DestroyNow());
        cells.Clear();
        completed = levelsDone;
        foreach (var (index, reward) in rewards.Index())
        {
            cells.Add(cellTemplate.Spawn(container).Get<LevelEndBarCellView>());
            cells[index].Show(reward, index < levelsDone);
        }
    }

    public void CompleteNextCell()
    {
        Object.Active = true;
        if (completed < cells.Count) cells[completed++].Complete();
    }
}

/*
 * Plays tweens and callbacks from a list of entries sorted by start time. The building methods
 * that add an entry go through Add, which keeps the order and stretches Duration. During play,
 * Show turns progress into a time, compares it with playhead and walks the entries forwards or
 * backwards, using two flags on each entry to know what has been started and finished.
 */
namespace Glint.Engine.Tweens;

/// <summary>
/// Tweens and callbacks on one timeline. A tween put into a sequence belongs to it: it is no longer found, or killed,
/// by its own target, and if endless it plays once.
/// </summary>
public sealed class Sequence : Tween
{
    readonly List<Entry> entries = [];
    float lastAppendTime, playhead;

    public Sequence() => Curve = t => t;

    public Sequence Append(Tween tween) => Insert(lastAppendTime = Duration, tween);

    /// <summary>Starts the tween together with whatever was appended last.</summary>
    public Sequence Join(Tween tween) => Insert(lastAppendTime, tween);

    public Sequence AppendPause(float seconds)
    {
        // Set before Duration grows: after a pause of 1 at Duration 2, Join starts at 2 and Append
        // at 3.
        lastAppendTime = Duration;
        Duration += seconds;
        return this;
    }

    public Sequence AppendCall(Action callback) => InsertCall(lastAppendTime = Duration, callback);

    public Sequence InsertCall(float time, Action callback) => Add(new(time, 0) { Callback = callback });

    public Sequence Insert(float time, Tween tween)
    {
        tween.Owner = this;
        // An endless tween must be cut to one loop before TotalDuration is read for the entry's
        // length. Its delay moves the entry's start instead of counting in the length.
        if (tween.Loops == Forever) tween.Loops = 1;
        return Add(new(time + tween.Delay, tween.TotalDuration) { Tween = tween });
    }

    private protected override void Show(float progress, int laps)
    {
        var time = progress * Duration;
        var backwards = time < playhead;
        playhead = time;
        if (backwards) RunBackTo(time);
        else RunOnTo(time);
    }

    private protected override void Rewind()
    {
        playhead = 0;
        // Last to first, so that where several tweens change the same property, the earliest one's
        // reset is applied last.
        for (var i = entries.Count - 1; i >= 0; i--)
        {
            entries[i].Tween?.Reset();
            entries[i].IsReached = entries[i].IsDone = false;
        }
    }

    private protected override void OnKilled() => entries.ForEach(entry => entry.Tween?.Kill());

    Sequence Add(Entry entry)
    {
        // Goes after entries with the same start, so ties run in the order they were added; with
        // none earlier, FindLastIndex gives -1 and the entry goes first.
        entries.Insert(entries.FindLastIndex(other => other.Start <= entry.Start) + 1, entry);
        Duration = Math.Max(Duration, entry.Start + entry.Length);
        return this;
    }

    void RunOnTo(float time)
    {
        // IsStopped is tested on each pass because a callback may stop the sequence.
        for (var i = 0; i < entries.Count && entries[i].Start <= time + Slack && !IsStopped; i++)
        {
            var entry = entries[i];
            if (entry.IsDone) continue;

            entry.IsReached = true;
            // A callback has length 0, so it is done as soon as it is reached and runs once per
            // forward pass.
            entry.IsDone = time + Slack >= entry.Start + entry.Length;
            entry.Tween?.Seek(entry.IsDone ? entry.Length : Math.Max(time - entry.Start, 0));
            Log.Guard(entry.Callback);
        }
    }

    void RunBackTo(float time)
    {
        for (var i = entries.Count - 1; i >= 0 && !IsStopped; i--)
        {
            var entry = entries[i];
            // Entries that ended before the new time stay done. Going back from 4 to 2, one
            // spanning 1 to 3 is reopened and sought to 1, while a callback at 2 is only unmarked,
            // to run again on the way forward.
            if (!entry.IsReached || entry.Start + entry.Length < time) continue;

            entry.IsDone = false;
            entry.IsReached = entry.Start < time;
            if (entry.Length > 0) entry.Tween?.Seek(Math.Max(time - entry.Start, 0));
            else entry.Tween?.Reset();
        }
    }

    sealed record Entry(float Start, float Length)
    {
        public Tween? Tween { get; init; }
        public Action? Callback { get; init; }
        public bool IsReached { get; set; }
        public bool IsDone { get; set; }
    }
}

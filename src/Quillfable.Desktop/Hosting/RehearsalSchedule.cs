using Quillfable.Engine;
using Quillfable.Game.Autoplay;

namespace Quillfable.Desktop.Hosting;

/// <summary>
/// Keeps a rehearsal one level ahead of the player: their next level while the start screen shows,
/// then, each time their game scene shows a new level, the level after it. Rehearsals run one after
/// another on the thread pool.
/// </summary>
internal sealed class RehearsalSchedule(CancellationToken stop)
{
    private readonly PlayerLevel _level = new();
    private Task<AutoplayReport?> _last = Task.FromResult<AutoplayReport?>(null);
    private int? _followed;

    /// <summary>The rehearsal queued last (done when all are), with what the built-in player made of it.</summary>
    public Task<AutoplayReport?> Last => _last;

    /// <summary>Rehearses the player's next level; call on the player's thread.</summary>
    public void Begin(Runtime player) => Queue(new LevelRehearsal(player));

    /// <summary>Call on the player's thread after a frame: a level newly shown gets the one after it rehearsed.</summary>
    public void Follow(Runtime player)
    {
        if (_level.Find() is not { } logic || logic.CurrentLevelIndex == _followed) return;
        _followed = logic.CurrentLevelIndex;
        // After the last level comes only the coming-soon panel.
        if (logic.CurrentLevelIndex + 1 < logic.TotalLevelCount) Queue(new LevelRehearsal(player, logic.CurrentLevelIndex + 2));
    }

    private void Queue(LevelRehearsal rehearsal) =>
        _last = _last.ContinueWith(_ => rehearsal.Play(stop), CancellationToken.None, TaskContinuationOptions.None, TaskScheduler.Default);
}

namespace Morrowkettle.Game.Battle;

/// <summary>
/// When a placed organ or obstacle goes away by itself: before a stage or, failing that, after a time.
/// </summary>
public abstract class RemovalPreset : Component
{
    [Authored] public bool ToDestroy { get; private set; }

    [Authored] public int StageToDestroy { get; private set; }

    /// <summary>Whole seconds.</summary>
    [Authored] public int TimerToDestroy { get; private set; }
}

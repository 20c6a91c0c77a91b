namespace Morrowkettle.Game.Battle;

/// <summary>Steps that a unit's death cuts short.</summary>
internal sealed class MortalRoutine
{
    private readonly Character character;
    private readonly Action? cleanUp;
    private Routine routine;

    private MortalRoutine(Character character, Action? cleanUp)
    {
        this.character = character;
        this.cleanUp = cleanUp;
    }

    /// <summary>
    /// Runs the steps on the unit. It cleans up however they end, and completes only if the unit lived.
    /// </summary>
    public static void Start(Character character, IEnumerator<Wait> steps, Action? cleanUp, Action? completed)
    {
        var run = new MortalRoutine(character, cleanUp);
        character.Dead += run.HandleDead;
        run.routine = character.StartRoutine(run.Run(steps, completed));
    }

    public static IEnumerator<Wait> Pause(float seconds)
    {
        yield return Wait.Seconds(seconds);
    }

    private IEnumerator<Wait> Run(IEnumerator<Wait> steps, Action? completed)
    {
        yield return Wait.For(steps);
        character.Dead -= HandleDead;
        cleanUp?.Invoke();
        if (!character.HasDied)
            completed?.Invoke();
    }

    private void HandleDead(object? sender, EventArgs args)
    {
        character.Dead -= HandleDead;
        routine.Stop();
        cleanUp?.Invoke();
    }
}

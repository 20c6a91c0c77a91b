namespace Morrowkettle.Engine.Timing;

/// <summary>What a routine yields. Every wait but <see cref="For"/> lasts until the next frame at least.</summary>
public readonly struct Wait
{
    private Wait(Reason why, float duration = 0, object? subject = null)
    {
        Why = why;
        Duration = duration;
        Subject = subject;
    }

    internal enum Reason
    {
        Frame,
        GameTime,
        UnscaledTime,
        Condition,
        Steps,
    }

    public static Wait Frame => default;

    internal Reason Why { get; }

    internal float Duration { get; }

    internal object? Subject { get; }

    /// <summary>Game time: a pause holds it.</summary>
    public static Wait Seconds(float seconds) => new(Reason.GameTime, seconds);

    public static Wait UnscaledSeconds(float seconds) => new(Reason.UnscaledTime, seconds);

    /// <summary>Tests the condition once a frame.</summary>
    public static Wait Until(Func<bool> condition) => new(Reason.Condition, subject: condition);

    /// <summary>Runs other steps as part of this routine, starting at once, and goes on as soon as they end.</summary>
    public static Wait For(IEnumerator<Wait> steps) => new(Reason.Steps, subject: steps);
}

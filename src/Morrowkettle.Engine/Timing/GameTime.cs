namespace Morrowkettle.Engine.Timing;

/// <summary>
/// The running world's clock, in seconds. Game time obeys <see cref="Scale"/>; unscaled time does not.
/// </summary>
public static class GameTime
{
    public const float PhysicsStep = 0.02f;

    public static float Now => (float)Clock.Now;

    public static float Delta => Clock.Delta;

    public static float UnscaledNow => (float)Clock.UnscaledNow;

    public static float UnscaledDelta => Clock.UnscaledDelta;

    public static int Frame => Clock.Frame;

    /// <summary>How far game time has run past the last physics step, 0 to 1.</summary>
    public static float StepFraction => Clock.StepFraction;

    /// <summary>0 pauses the game. A change takes hold in the next frame.</summary>
    public static float Scale
    {
        get => Clock.Scale;
        set => Clock.Scale = MathF.Max(0, value);
    }

    /// <summary>Calendar time. A worker task keeps this object instead of asking for it again.</summary>
    public static TimeProvider Wall => Clock.Wall;

    private static Clock Clock => SceneWorld.Current.Clock;
}

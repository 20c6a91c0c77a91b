namespace Morrowkettle.Engine.Timing;

/// <summary>A world's time. Totals are doubles, so that waits stay exact after hours of play.</summary>
internal sealed class Clock(TimeProvider wall)
{
    // A longer hitch is dropped rather than caught up with a burst of physics steps.
    private const float LongestFrame = 0.1f;

    private double physicsDebt;

    public TimeProvider Wall => wall;

    public float Scale { get; set; } = 1;

    public double Now { get; private set; }

    public double UnscaledNow { get; private set; }

    public float Delta { get; private set; }

    public float UnscaledDelta { get; private set; }

    public int Frame { get; private set; }

    public float StepFraction => (float)(physicsDebt / GameTime.PhysicsStep);

    public void Advance(float seconds)
    {
        Frame++;
        UnscaledDelta = seconds;
        UnscaledNow += seconds;
        Delta = MathF.Min(seconds, LongestFrame) * Scale;
        Now += Delta;
        physicsDebt += Delta;
    }

    public bool BeginPhysicsStep()
    {
        if (physicsDebt < GameTime.PhysicsStep)
            return false;

        physicsDebt -= GameTime.PhysicsStep;
        return true;
    }
}

namespace Morrowkettle.Game.Battle;

/// <summary>Fills a warning on the ground, so that it is full just as the attack lands.</summary>
public sealed class AlarmGauge : Component
{
    [Authored] private Transform fill = null!;

    /// <summary>The fill's scale when the warning appears.</summary>
    [Authored] private Vector2 from = Vector2.Zero;

    private float startTime;
    private float duration;

    public void Run(float seconds)
    {
        startTime = GameTime.Now;
        duration = seconds;
        OnUpdate();
    }

    protected override void OnUpdate()
    {
        var progress = duration > 0 ? MathF.Min(1, (GameTime.Now - startTime) / duration) : 1;
        fill.LocalScale = Vector2.Lerp(from, Vector2.One, progress);
    }
}

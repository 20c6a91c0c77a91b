namespace Morrowkettle.Engine.Timing;

/// <summary>
/// A change spread over time; it eases out, by default on game time. It goes on while its owner is switched off, and is
/// dropped without its callback when the owner is destroyed or goes back to its pool. One without an owner always ends.
/// </summary>
public sealed class Tween
{
    private readonly SceneObject? owner;
    private readonly Lease lease;
    private readonly float duration;
    private readonly Action<float>? apply;
    private Action? completed;
    private float elapsed;
    private bool unscaled;
    private bool isPunch;

    private Tween(SceneObject? owner, float duration, Action<float>? apply)
    {
        this.owner = owner;
        this.duration = duration;
        this.apply = apply;
        lease = owner?.Lease ?? default;
        SceneWorld.Current.Tweens.Add(this);
    }

    public bool IsRunning { get => field && (owner is null || lease.IsCurrent); private set; } = true;

    public static Tween Value(SceneObject? owner, float from, float to, float seconds, Action<float> set) =>
        new(owner, seconds, t => set(float.Lerp(from, to, t)));

    public static Tween Value(SceneObject? owner, Vector2 from, Vector2 to, float seconds, Action<Vector2> set) =>
        new(owner, seconds, t => set(Vector2.Lerp(from, to, t)));

    public static Tween Delay(SceneObject? owner, float seconds, Action? callback) =>
        new Tween(owner, seconds, null).Then(callback);

    public static Tween Scale(Transform target, Vector2 to, float seconds) =>
        Value(target.SceneObject, target.LocalScale, to, seconds, scale => target.LocalScale = scale);

    /// <summary>
    /// Springs the scale out by the amount and lets it settle. It replaces a running punch, so punches never add up.
    /// </summary>
    /// <param name="target">What to punch.</param>
    /// <param name="amount">The first swing, added to the local scale.</param>
    /// <param name="seconds">How long it takes to settle.</param>
    /// <param name="vibrato">Swings per second.</param>
    /// <param name="elasticity">How far the back swings go, 0 to 1.</param>
    public static Tween Punch(Transform target, Vector2 amount, float seconds, int vibrato = 10, float elasticity = 1)
    {
        foreach (var other in SceneWorld.Current.Tweens)
        {
            if (other.isPunch && other.owner == target.SceneObject)
                other.Rewind();
        }

        var rest = target.LocalScale;
        var swings = Math.Max(2, (int)(vibrato * seconds));
        void Apply(float t)
        {
            var swing = float.SinPi(t * swings) * (1 - t) / (1 - 0.5f / swings);
            target.LocalScale = rest + amount * (swing < 0 ? swing * elasticity : swing);
        }

        return new Tween(target.SceneObject, seconds, Apply) { isPunch = true };
    }

    /// <summary>Stops the owner's tweens where they are or, rewinding, where they began.</summary>
    public static void StopAll(SceneObject owner, bool rewind = false)
    {
        var tweens = SceneWorld.Current.Tweens;
        for (var i = tweens.Count - 1; i >= 0; i--)
        {
            if (tweens[i].owner != owner)
                continue;

            if (rewind)
                tweens[i].Rewind();
            tweens[i].Stop();
        }
    }

    /// <summary>Ignores the time scale, and so runs while the game is paused.</summary>
    public Tween Unscaled()
    {
        unscaled = true;
        return this;
    }

    /// <summary>Waits before it begins.</summary>
    public Tween After(float seconds)
    {
        elapsed = -seconds;
        return this;
    }

    public Tween Then(Action? callback)
    {
        completed += callback;
        return this;
    }

    /// <summary>Leaves the value where it is; the callback is not called.</summary>
    public void Stop() => IsRunning = false;

    /// <summary>Puts the starting value back; the callback is not called.</summary>
    public void Rewind()
    {
        if (IsRunning)
            apply?.Invoke(0);
        Stop();
    }

    /// <summary>Jumps to the end and calls back.</summary>
    public void Complete()
    {
        if (!IsRunning)
            return;

        Stop();
        apply?.Invoke(1);
        completed?.Invoke();
    }

    internal static void AdvanceAll(List<Tween> tweens, Clock clock)
    {
        for (int i = 0, count = tweens.Count; i < count; i++)
        {
            var tween = tweens[i];
            try
            {
                tween.Advance(tween.unscaled ? clock.UnscaledDelta : clock.Delta);
            }
            catch (Exception failure)
            {
                tween.Stop();
                Log.Exception(failure, tween.owner);
            }
        }

        tweens.RemoveAll(static tween => !tween.IsRunning);
    }

    private void Advance(float seconds)
    {
        if (!IsRunning)
            return;

        elapsed += seconds;
        if (elapsed >= duration)
            Complete();
        else if (elapsed >= 0)
            apply?.Invoke(Ease(elapsed / duration));
    }

    // Quadratic, slowing towards the end. A punch shapes its own swings, and so needs the plain time.
    private float Ease(float t) => isPunch ? t : t * (2 - t);
}

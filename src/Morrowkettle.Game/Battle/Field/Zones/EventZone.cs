/*
 * Holds a list of actions given by SetEvents and triggers them all in Fire. Entry by the hero sets
 * toTrigger and may fire at once; OnUpdate fires again whenever the delay has run out and the hero
 * is still inside. A zone that is not persistent dies on its first firing, and Reset clears the
 * settings for the next use.
 */
namespace Morrowkettle.Game.Battle;

/// <summary>
/// Runs a stage event's actions when the hero walks in: once, or again after each delay while the hero stays.
/// </summary>
public sealed class EventZone : Zone, ITriggerEnterListener, ITriggerExitListener
{
    /// <summary>A picture one unit across, shown at the zone's size.</summary>
    [Authored] private Transform? ring = null;

    private IReadOnlyList<IGameEvent> stageEvents = [];
    private bool persistent;
    private bool toTrigger;
    private float delay;
    private float lastTriggerTime;

    private bool IsDelayOver => GameTime.Now - lastTriggerTime > delay;

    public void SetEvents(IReadOnlyList<IGameEvent> events, float r, bool persistent, float delay)
    {
        stageEvents = events;
        this.persistent = persistent;
        this.delay = delay;
        var collider = Require<Collider>();
        (collider as BoxCollider)?.Size = new Vector2(r);
        (collider as CircleCollider)?.Radius = r;
        // For a circle r is the radius, for a box the side: r = 3 scales the picture to 6 or to 3.
        ring?.LocalScale = new Vector2(collider is CircleCollider ? 2 * r : r);
    }

    public override void Reset()
    {
        persistent = toTrigger = false;
        delay = lastTriggerTime = 0;
        stageEvents = [];
        base.Reset();
    }

    public void OnTriggerEntered(Collider other)
    {
        if (!IsHero(other))
            return;

        // An entry during the delay is not lost. With a delay of 5 and a last firing at 10, a hero
        // who enters at 12 and stays sets it off just after 15.
        toTrigger = true;
        if (delay <= 0 || IsDelayOver)
            Fire();
    }

    public void OnTriggerExited(Collider other) => toTrigger &= !IsHero(other);

    protected override void OnUpdate()
    {
        if (toTrigger && IsDelayOver)
            Fire();
    }

    private static bool IsHero(Collider other) => other.SceneObject == GameManager.Instance?.LocalPlayer?.SceneObject;

    private void Fire()
    {
        lastTriggerTime = GameTime.Now;
        foreach (var action in stageEvents)
            action.Trigger();
        if (!persistent)
            Die();
    }
}

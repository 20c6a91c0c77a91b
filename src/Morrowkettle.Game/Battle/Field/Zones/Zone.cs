/*
 * Gives zones their shared life cycle, which subclasses override step by step. OnCreate calls
 * FindComponents, spawning calls Initialize, and Die hides the object, hands it to the
 * DestroyHandler and then raises Destroyed.
 */
namespace Morrowkettle.Game.Battle;

/// <summary>An area of the field that reacts to what enters it.</summary>
public class Zone : Component, ISetup, IReset, ISpawnable, IPoolable, IDestroyable
{
    public event EventHandler? Destroyed;

    /// <summary>Outlasts the clearing of the field after a big wave.</summary>
    [Authored] public bool Permanent { get; private set; }

    [Authored] public int DefaultPoolCount { get; private set; } = 1;

    public ZoneData? Data { get; private set; }

    public Player? Owner { get; protected set; }

    public float DestroyDelay => 0;

    /// <summary>
    /// Data of another type leaves Data null instead of throwing.
    /// </summary>
    public virtual void Setup(IData data) => Data = data as ZoneData;

    public virtual void Initialize() { }

    public virtual void OnSpawnInField() => Initialize();

    public virtual void OnDespawnInField() { }

    public virtual void Enable() => Enabled = true;

    public virtual void Disable() => Enabled = false;

    public virtual void Reset() => Enabled = true;

    public virtual void Die()
    {
        // Since the object is deactivated before anyone is told, a repeated Die, even from a
        // Destroyed listener, ends here.
        if (!SceneObject.ActiveSelf)
            return;

        SceneObject.SetActive(false);
        DestroyHandler.Instance.HandleDead(this);
        Destroyed?.Invoke(this, EventArgs.Empty);
    }

    protected override void OnCreate() => FindComponents();

    protected virtual void FindComponents() { }
}

namespace Morrowkettle.Game.Battle;

/// <summary>
/// A pick-up in the field and, kept hidden, a counter with a maximum such as the hero's vitamin purse.
/// </summary>
public class Item : Component, ISetup, IReset, ISpawnable, IPoolable, IDestroyable
{
    private const float DropImpulse = 20;

    private Body body = null!;
    private Collider collider = null!;

    public event EventHandler? OnAmountChanged;

    [Authored] public int DefaultPoolCount { get; private set; } = 10;

    public int Amount { get; private set; } = 1;

    public int MaxAmount { get; private set; } = 500;

    /// <summary>While set, the item cannot be picked up.</summary>
    public bool IsDisappear { get; set; }

    public BattleItemData? Data { get; private set; }

    public float DestroyDelay => 0;

    /// <summary>A gain stops at the maximum; a negative amount is spent in full, even below zero.</summary>
    public void AddAmount(int amount)
    {
        if (amount > 0 && Amount >= MaxAmount)
            return;

        Amount = amount > 0 ? Clamped(Amount + amount) : Amount + amount;
        InvokeAmountChanged();
    }

    public void SetAmount(int amount)
    {
        Amount = Clamped(amount);
        InvokeAmountChanged();
    }

    /// <summary>Leaves the amount as it is, even above the new maximum.</summary>
    public void SetMaxAmount(int amount)
    {
        MaxAmount = amount;
        InvokeAmountChanged();
    }

    public void AddMaxAmount(int amount) => SetMaxAmount(MaxAmount + amount);

    public void InvokeAmountChanged() => OnAmountChanged?.Invoke(this, EventArgs.Empty);

    public float GetNormalized() => MaxAmount > 0 ? (float)Amount / MaxAmount : 0;

    public virtual void Setup(IData data) => Data = data as BattleItemData;

    public virtual void Initialize() { }

    public virtual void OnSpawnInField()
    {
        Initialize();
        Amount = 1;
    }

    public virtual void OnDespawnInField() { }

    public virtual void Enable() => Enabled = collider.Enabled = true;

    public virtual void Disable() => Enabled = collider.Enabled = false;

    public void Show() => SceneObject.SetActive(true);

    public void Hide() => SceneObject.SetActive(false);

    public virtual void Reset()
    {
        Enable();
        Amount = 1;
        body.Velocity = Vector2.Zero;
    }

    /// <summary>Throws the item in a random direction.</summary>
    public void Drop() => body.AddImpulse(Chance.Game.Direction() * DropImpulse);

    /// <summary>
    /// Flies to the player ever faster, and calls back when within the distance or after the duration.
    /// </summary>
    public void MoveToPlayerSmoothly(Player player, float duration, float stopDistance, Action? callback) =>
        StartRoutine(Trace(player.Transform, duration, stopDistance, callback));

    /// <summary>Picks the item up; false when it refuses.</summary>
    public virtual bool Interact(Player player)
    {
        if (IsDisappear)
            return false;

        Use();
        Die(true);
        return true;
    }

    public virtual void Use() { }

    public virtual void Die(bool instantly) => DestroyHandler.Instance.HandleDead(this);

    protected override void OnCreate() => FindComponents();

    protected virtual void FindComponents()
    {
        body = Require<Body>();
        collider = Require<Collider>();
    }

    private int Clamped(int amount) => Math.Max(0, Math.Min(amount, MaxAmount));

    private IEnumerator<Wait> Trace(Transform target, float duration, float stopDistance, Action? callback)
    {
        for (var elapsed = GameTime.Delta; ; elapsed += GameTime.Delta)
        {
            Transform.Position =
                Vector2.Lerp(Transform.Position, target.Position, elapsed < duration ? elapsed / duration : 1);
            if (elapsed >= duration || Vector2.Distance(Transform.Position, target.Position) < stopDistance)
                break;

            yield return Wait.Frame;
        }

        callback?.Invoke();
    }
}

namespace Morrowkettle.Game.UI;

/// <summary>The base of the progress bars. A bar can be pooled and ended like an object of the field.</summary>
public class Bar : UIBase, IPoolable, ISetup, IReset, IDestroyable
{
    [Authored] private CanvasGroup? cg;
    [Authored] private int defaultPoolCount = 10;

    public UIData? Data { get; private set; }

    public virtual int DefaultPoolCount => defaultPoolCount;

    public virtual float DestroyDelay => 0;

    /// <summary>Unlike other views, a bar leaves its group's interactivity alone.</summary>
    public override void Show() => SceneObject.SetOpaque(true, cg);

    public override void Hide() => SceneObject.SetOpaque(false, cg);

    public virtual void OnSpawn() { }

    public virtual void OnDespawn() { }

    public virtual void Setup(IData data) => Data = data as UIData;

    public virtual void Reset() { }

    public virtual void Enable()
    {
        SceneObject.SetActive(true);
        Enabled = true;
    }

    public virtual void Disable()
    {
        SceneObject.SetActive(false);
        Enabled = false;
    }

    /// <summary>Sends the bar back to its pool, or removes it if it has none.</summary>
    public virtual void Die() => DestroyHandler.Instance.HandleDead(this);
}

namespace Morrowkettle.Game.Battle;

/// <summary>A pooled marker in the field. Its owner shows, moves and returns it.</summary>
public class Indicator : Component, ISetup, IPoolable, IReset
{
    [Authored] public int DefaultPoolCount { get; private set; } = 10;

    public void Setup(IData data) { }

    public virtual void Reset() { }

    public void Show() => SceneObject.SetActive(true);

    public void Hide() => SceneObject.SetActive(false);

    /// <summary>Returns it to its pool.</summary>
    public void Destroy()
    {
        Reset();
        ObjectPooler.Instance.Despawn(SceneObject);
    }

    public void Destroy(float duration) => StartRoutine(EngineHelper.WaitForSeconds(duration, Destroy));

    /// <summary>The renderer on the marker or below it.</summary>
    protected T Find<T>() where T : class => GetComponentInChildren<T>(includeInactive: true) ?? Require<T>();
}

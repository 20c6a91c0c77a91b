namespace Morrowkettle.Game.Battle;

/// <summary>A pooled visual that plays when it is switched on and ends by itself.</summary>
public class Effect : Component, ISetup, IPoolable
{
    /// <summary>Seconds of game time; with 0 or less it lasts until <see cref="Destroy"/>.</summary>
    [Authored] private float duration = 0.5f;
    [Authored] private bool pooling = true;

    private ParticleEffect? particles;
    private float age;

    [Authored] public int DefaultPoolCount { get; private set; } = 10;

    /// <summary>A note for designers; it changes nothing.</summary>
    [Authored] public bool VisualEffect { get; private set; }

    /// <inheritdoc cref="VisualEffect"/>
    [Authored] public Vector2 Offset { get; private set; }

    public EffectData? Data { get; private set; }

    /// <summary>
    /// Plays the effect of that record, by default loose in the field. Ids of 0 or less stand for none.
    /// </summary>
    public static Effect? Create(int id, Vector2 position, Transform? parent = null)
    {
        parent ??= GameManager.Instance?.DynamicContainer;
        return id > 0 ? FactoryManager.Instance.CreateSceneInstance<Effect>(id, position, 0, parent) : null;
    }

    public virtual void Setup(IData data) => Data = data as EffectData;

    public virtual void Destroy()
    {
        if (pooling)
            ObjectPooler.Instance.Despawn(SceneObject);
        else
            SceneObject.Destroy();
    }

    protected override void OnCreate() => particles = GetComponent<ParticleEffect>();

    protected override void OnEnable()
    {
        age = 0;
        particles?.Play();
    }

    protected override void OnUpdate()
    {
        if (duration > 0 && (age += GameTime.Delta) >= duration)
            Destroy();
    }

    protected override void OnDisable() => particles?.Stop();
}

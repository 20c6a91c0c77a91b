namespace Morrowkettle.Engine.Scenes;

/// <summary>Tells a delayed call whether its object is still the one it was meant for.</summary>
public readonly struct Lease
{
    private readonly SceneObject? target;
    private readonly int life;

    internal Lease(SceneObject target, int life)
    {
        this.target = target;
        this.life = life;
    }

    /// <summary>
    /// False once the object has been destroyed or has gone back to its pool, even if it is out again.
    /// </summary>
    public bool IsCurrent => target is { IsDestroyed: false } && target.Life == life;
}

namespace Morrowkettle.Game.Core;

/// <summary>A manager of which one instance is registered at a time; a second destroys its own object.</summary>
public abstract class Singleton<T> : Component
    where T : Singleton<T>
{
    /// <summary>
    /// The registered manager. It is null outside the life of the manager's scene: code that can run there asks
    /// <see cref="HasInstance"/> first, or uses <c>?.</c>.
    /// </summary>
    public static T Instance { get; private set; } = null!;

    public static bool HasInstance => Instance is not null;

    /// <summary>False for a duplicate, whose hooks still run until the end of its first frame.</summary>
    protected bool IsRegistered => Instance == this;

    protected override void OnCreate()
    {
        if (HasInstance && !IsRegistered)
        {
            SceneObject.Destroy();
            return;
        }

        Instance = (T)this;
        OnRegistered();
    }

    /// <summary>The manager's own set-up, on creation; a duplicate never gets here.</summary>
    protected virtual void OnRegistered()
    {
    }

    protected override void OnDestroy()
    {
        if (IsRegistered)
            Instance = null!;
    }
}

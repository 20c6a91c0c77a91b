namespace Morrowkettle.Engine.Scenes;

/// <summary>
/// An engine service that lives as long as its world; <see cref="SceneWorld.System{T}"/> makes it on first use.
/// </summary>
public abstract class WorldSystem
{
    public SceneWorld World { get; internal set; } = null!;

    /// <summary>Within a phase, lower goes first.</summary>
    protected internal virtual int Order => 0;

    /// <summary>Runs once <see cref="World"/> is set.</summary>
    protected internal virtual void OnAttach() { }

    /// <summary>The input phase, first in the frame.</summary>
    protected internal virtual void OnBeginFrame() { }

    /// <summary>Follows the components' physics hooks in each step.</summary>
    protected internal virtual void OnPhysicsStep() { }

    /// <summary>Follows routines and tweens, and precedes the late updates.</summary>
    protected internal virtual void OnUpdate() { }

    /// <summary>Follows the late updates.</summary>
    protected internal virtual void OnLateUpdate() { }

    /// <summary>Runs when the world ends, after its scenes have gone.</summary>
    protected internal virtual void OnDetach() { }
}

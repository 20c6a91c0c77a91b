namespace Morrowkettle.Game.Battle;

/// <summary>
/// Stands in a layout for a copy of a virus, organ or obstacle template, so that a wall of forty blocks costs forty
/// bare objects. A preset on the same object overrides the template's own settings.
/// </summary>
public sealed class Placement : Component
{
    [Authored] public Template Template { get; private set; } = null!;

    /// <summary>
    /// Carried by the live organ or obstacle made from this placement; stage events name their targets by it.
    /// </summary>
    public int InstanceId => SceneObject.InstanceId;

    public Vector2 Position => Transform.Position;

    /// <summary>A component of the template, to be read as data.</summary>
    public T? Model<T>() where T : class => Template.Prototype.GetComponent<T>();
}

namespace Morrowkettle.Engine.Scenes;

/// <summary>The frame hooks that a component class overrides.</summary>
[Flags]
internal enum Hooks
{
    None = 0,
    PhysicsStep = 1,
    Update = 2,
    LateUpdate = 4,
    Start = 8,
}

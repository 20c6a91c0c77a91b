/*
 * Makes hook order visible to tests by passing a fixed word from each overridden hook to one
 * callback; without a callback the hooks do nothing.
 */
namespace Morrowkettle.Engine.Tests;

/// <summary>Reports each of its hooks by name.</summary>
public sealed class Probe : Component
{
    /// <summary>
    /// Must be set before AddComponent if create or enable matter, as both can fire during that
    /// call.
    /// </summary>
    public Action<string>? Heard { get; set; }

    protected override void OnCreate() => Heard?.Invoke("create");

    protected override void OnEnable() => Heard?.Invoke("enable");

    protected override void OnStart() => Heard?.Invoke("start");

    protected override void OnPhysicsStep() => Heard?.Invoke("step");

    protected override void OnUpdate() => Heard?.Invoke("update");

    protected override void OnLateUpdate() => Heard?.Invoke("late");

    protected override void OnDisable() => Heard?.Invoke("disable");

    protected override void OnDestroy() => Heard?.Invoke("destroy");
}

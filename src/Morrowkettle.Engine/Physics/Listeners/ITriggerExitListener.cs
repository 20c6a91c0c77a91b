namespace Morrowkettle.Engine.Physics;

/// <summary>Told that an overlap ended: after the step, or at once when either collider is switched off.</summary>
public interface ITriggerExitListener
{
    void OnTriggerExited(Collider other);
}

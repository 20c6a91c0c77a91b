namespace Morrowkettle.Engine.Physics;

/// <summary>Told after a step that a collider of its object or body began to overlap another, one a trigger.</summary>
public interface ITriggerEnterListener
{
    void OnTriggerEntered(Collider other);
}

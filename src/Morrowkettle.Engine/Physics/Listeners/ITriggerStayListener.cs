namespace Morrowkettle.Engine.Physics;

/// <summary>Told after each later step that the overlap goes on.</summary>
public interface ITriggerStayListener
{
    void OnTriggerStayed(Collider other);
}

namespace Morrowkettle.Benchmarks;

/// <summary>Listens to its trigger, so that the cost of reporting is measured too.</summary>
public sealed class Sensor : Component, ITriggerEnterListener, ITriggerStayListener, ITriggerExitListener
{
    public int Events { get; private set; }

    public void OnTriggerEntered(Collider other) => Events++;

    public void OnTriggerStayed(Collider other) => Events++;

    public void OnTriggerExited(Collider other) => Events++;
}

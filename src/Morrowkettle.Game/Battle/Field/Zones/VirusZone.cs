namespace Morrowkettle.Game.Battle;

/// <summary>Marks an area of a layout as the home of some viruses. It has no behaviour.</summary>
public sealed class VirusZone : Component
{
    [Authored] public string VirusName { get; private set; } = "";

    [Authored] public int VirusCount { get; private set; }

    public TriggerArea? TriggerArea => GetComponentInChildren<TriggerArea>();

    public void SpawnVirus() { }
}

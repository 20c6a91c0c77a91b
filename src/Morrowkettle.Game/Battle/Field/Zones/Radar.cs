/*
 * Sorts viruses into one list per antigen as they enter and takes them out when they leave or are
 * disabled. Its events report each character that crosses the edge, virus or not. The lists are
 * updated before the event is raised, so a listener sees them already correct.
 */
using AntigenType = Serializable.AntigenType;

namespace Morrowkettle.Game.Battle;

/// <summary>A sensor that keeps the viruses inside it sorted by antigen.</summary>
public sealed class Radar : Component, ITriggerEnterListener, ITriggerExitListener
{
    private readonly Dictionary<AntigenType, List<Virus>> viruses = [];

    public event EventHandler<RadarEventArgs>? TargetEntered;

    public event EventHandler<RadarEventArgs>? TargetExited;

    /// <summary>
    /// Returns the live lists, not a copy: a virus added or removed while a caller enumerates its
    /// list breaks that loop. A list that has emptied stays under its key.
    /// </summary>
    public IReadOnlyDictionary<AntigenType, List<Virus>> GetAntigenToVirusDict() => viruses;

    public void AddVirus(Virus virus)
    {
        if (!viruses.TryGetValue(virus.AntigenType, out var kind))
            viruses[virus.AntigenType] = kind = [];
        kind.Add(virus);
        virus.Damageable.Disabled += HandleVirusDisabled;
    }

    public void RemoveVirus(Virus virus)
    {
        // A virus on its way to the pool has lost its record, and with it its antigen.
        foreach (var kind in viruses.Values)
            kind.Remove(virus);
        virus.Damageable.Disabled -= HandleVirusDisabled;
    }

    public void OnTriggerEntered(Collider other)
    {
        if (other.GetComponent<Character>() is not { } character)
            return;

        if (character is Virus virus)
            AddVirus(virus);
        TargetEntered?.Invoke(this, new RadarEventArgs(character));
    }

    public void OnTriggerExited(Collider other)
    {
        if (other.GetComponent<Character>() is not { } character)
            return;

        if (character is Virus virus)
            RemoveVirus(virus);
        TargetExited?.Invoke(this, new RadarEventArgs(character));
    }

    /// <summary>
    /// Takes the virus off the lists without raising TargetExited.
    /// </summary>
    private void HandleVirusDisabled(object? sender, EventArgs e) => RemoveVirus(((Component)sender!).Require<Virus>());
}

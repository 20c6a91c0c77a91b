namespace Morrowkettle.Game.Battle;

/// <summary>The organs that the player owns, each listed once.</summary>
public sealed class ControlledOrgan
{
    private readonly List<Organ> organs = [];

    public IReadOnlyList<Organ> Organs => organs;

    public void AddOrgan(Organ organ)
    {
        if (!organs.Contains(organ))
            organs.Add(organ);
    }

    public void RemoveOrgan(Organ organ) => organs.Remove(organ);
}

using Morrowkettle.Shared.Account;

namespace Morrowkettle.Shared.Rules;

/// <summary>The rules of the energy refill.</summary>
public class EnergyProcessor
{
    /// <summary>Where the refill stops; rewards and purchases may go beyond it.</summary>
    public const int MAX_ENERGY = 20;

    /// <summary>Seconds per point.</summary>
    public int RestoreDurationSec { get; protected set; } = 300;

    public bool CanAcquireEnergy(UserSerializable? user) => true;

    public bool IsValid(int energy) => energy <= MAX_ENERGY;
}

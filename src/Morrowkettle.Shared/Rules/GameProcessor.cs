using Morrowkettle.Shared.Account;
using Morrowkettle.Shared.Data;

namespace Morrowkettle.Shared.Rules;

/// <summary>The rule for starting a battle.</summary>
public class GameProcessor
{
    public const int ENERGY_PER_GAME = 5;

    /// <summary>Loads nothing: this feature has no table.</summary>
    public void Load(DataManager tables)
    {
    }

    public bool CanPlayGame(UserSerializable? user) => user?.Wallet.Energy >= ENERGY_PER_GAME;
}

/*
 * Tracks one vaccine's level in a battle and sells the next one, with costs looked up in its data
 * by the current level.
 */
using AntigenType = Serializable.AntigenType;

namespace Morrowkettle.Game.Battle;

/// <summary>A research paid for during a battle, level by level, with vitamins and the antigens of one type.</summary>
public sealed class Vaccine : ISetup
{
    public const int MAX_LEVEL = 5;

    public VaccineData? Data { get; private set; }

    public AntigenType TargetAntigen { get; set; }

    public int Level { get; set; }

    public bool IsResearched => Level > 0;

    public bool IsMaxLevel => Level >= MAX_LEVEL;

    /// <summary>
    /// Data of another type leaves Data null, and the cost methods then throw.
    /// </summary>
    public void Setup(IData data) => Data = data as VaccineData;

    public int GetVitaminCost() => Data!.GetVitaminCost(Level);

    public int GetAntigenCost() => Data!.GetAntigenCost(Level);

    public bool Research(Player player)
    {
        // Payment is tried last, so a failed level or antigen check takes no vitamins.
        if (Level >= Data!.MaxLevel || player.AntigenInventory.GetAntigenAmount(TargetAntigen) < GetAntigenCost()
            || !player.TryPay(GetVitaminCost()))
            return false;

        // Must precede the level increase, since the cost depends on Level.
        player.AntigenInventory.AddAntigenAmount(TargetAntigen, -GetAntigenCost());
        Level++;
        return true;
    }
}

using Serializable;

namespace Morrowkettle.Game.Battle;

/// <summary>The antigens that the player has collected.</summary>
public sealed class AntigenInventory
{
    private const int MaxAmount = 500;
    private const float VarietyShare = 0.4f;

    private readonly Dictionary<AntigenType, int> antigens = [];

    public IReadOnlyDictionary<AntigenType, int> GetAntigens() => antigens;

    /// <summary>True once the type has been met, even when none is left.</summary>
    public bool HasAntigen(AntigenType type) => antigens.ContainsKey(type);

    public int GetAntigenAmount(AntigenType type) => antigens.GetValueOrDefault(type);

    public void AddAntigenAmount(AntigenType type, int amount) =>
        antigens[type] = (int)Math.Clamp((long)GetAntigenAmount(type) + amount, 0, MaxAmount);

    /// <summary>Credits a kill: the kind's own antigen and, until the kind mutates, a share of its variety's.</summary>
    public void AddAntigenAmount(int virusId, int amount)
    {
        if (StageManager.Instance.StageStats.GetVirusStats(virusId) is not { Data: { } data } kind)
            return;

        AddAntigenAmount(data.Stats.AntigenType, amount);
        if (kind is { Variety: false, VarietyData: { } variety })
            AddAntigenAmount(variety.Stats.AntigenType, (int)(amount * VarietyShare));
    }
}

namespace Morrowkettle.Game.UI;

/// <summary>The genes that a character can acquire in battle.</summary>
public sealed class LobbyGeneUI : DataView<ICharacterData>
{
    [Authored] private Transform container = null!;

    /// <summary>Makes further entries when the list has too few.</summary>
    [Authored] private Template slotPf = null!;

    private List<LobbyGeneSlot> slots = [];

    protected override void FindComponents() => slots = SlotsIn<LobbyGeneSlot>(container);

    protected override void Draw(ICharacterData value)
    {
        var ids = value.GetStats().GetGenes()?.PotentialGeneIds ?? [];
        while (slots.Count < ids.Length)
            slots.Add(slotPf.Instantiate(container).Require<LobbyGeneSlot>());
        for (var i = 0; i < slots.Count; i++)
            slots[i].Bind(i < ids.Length ? DataManager.Instance.GetData<GeneData>(ids[i]) : null);
    }
}

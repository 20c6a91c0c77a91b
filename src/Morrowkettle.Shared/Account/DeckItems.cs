namespace Morrowkettle.Shared.Account;

/// <summary>A list of deck entries with one size limit that all such lists share.</summary>
public sealed class DeckItems()
{
    public DeckItems(int max) : this() => Max = max;

    public static int Max { get; private set; }

    public List<DeckItem> Items { get; } = [];

    /// <summary>False when the list is full.</summary>
    public bool Add(DeckItem entry)
    {
        if (Items.Count >= Max)
            return false;
        Items.Add(entry);
        return true;
    }

    public bool Remove(DeckItem entry) => Items.Remove(entry);
}

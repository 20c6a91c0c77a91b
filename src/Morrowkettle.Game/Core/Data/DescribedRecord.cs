namespace Morrowkettle.Game.Core;

/// <summary>A battle record that carries a description.</summary>
public abstract class DescribedRecord : TypedRecord
{
    public string Description { get; init; } = "";
    public string DescriptionKr { get; init; } = "";
}

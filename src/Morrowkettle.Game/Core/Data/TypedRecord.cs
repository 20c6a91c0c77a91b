namespace Morrowkettle.Game.Core;

/// <summary>A battle record whose kind is given in its table.</summary>
public abstract class TypedRecord : IData
{
    public int Id { get; init; }

    public TypeId TypeId { get; init; }

    public string Name { get; init; } = "";

    public string NameKr { get; init; } = "";
}

namespace Morrowkettle.Shared.Data;

/// <summary>A record with the three keys that every table has.</summary>
public abstract class DataRecord : IData
{
    public int Id { get; init; }

    public abstract TypeId TypeId { get; }

    public string Name { get; init; } = "";

    public string NameKr { get; init; } = "";
}

namespace Morrowkettle.Shared.Data;

/// <summary>One record of a data table. Records are shared and never change after loading.</summary>
public interface IData
{
    /// <summary>Unique within the record's file.</summary>
    int Id { get; }

    TypeId TypeId { get; }

    /// <summary>The technical name; for a scene object also the name of its template and pool.</summary>
    string Name { get; }

    /// <summary>The Korean display name, which is also the text key; the description's key adds "_설명".</summary>
    string NameKr { get; }
}

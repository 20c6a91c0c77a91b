namespace Morrowkettle.Shared.Data;

/// <summary>The root object of one table file.</summary>
public interface IDataContainer
{
    /// <summary>Every record of the file, its arrays joined in declaration order.</summary>
    IData[] GetDataArray();
}

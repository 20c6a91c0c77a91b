using System.Text.Json;

namespace Morrowkettle.Shared.Data;

/// <summary>The six account-side tables, read straight from a folder.</summary>
public sealed class AccountTables : DataManager
{
    /// <exception cref="IOException">A file cannot be read.</exception>
    /// <exception cref="InvalidDataException">A file is not a valid table; the message names it.</exception>
    public AccountTables(string folder)
    {
        foreach (var (fileName, dataType) in fileNameToDataTypeDict)
        {
            var path = Path.Combine(folder, fileName);
            var containerType = dataTypeToContainerTypeDict[dataType];
            try
            {
                AddDataReader(dataType, DataReader.FromJson(File.ReadAllText(path), containerType));
            }
            catch (Exception failure) when (failure is JsonException or ArgumentException)
            {
                throw new InvalidDataException($"{path}: {failure.Message}", failure);
            }
        }
    }

    /// <summary>The tables that the build puts beside the running program.</summary>
    public static string DefaultFolder => Path.Combine(AppContext.BaseDirectory, "content", "tables");
}

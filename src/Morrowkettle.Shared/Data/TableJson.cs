using System.Text.Json;

namespace Morrowkettle.Shared.Data;

/// <summary>
/// The format of the table files. A key is the camel-cased name of a public field or settable property, unknown keys
/// are ignored, a missing key leaves the default, and enumerations are numbers.
/// </summary>
public static class TableJson
{
    private static readonly JsonSerializerOptions Options = new()
    {
        PropertyNamingPolicy = JsonNamingPolicy.CamelCase,
        IncludeFields = true,
        RespectNullableAnnotations = true,
    };

    /// <exception cref="JsonException">The text is not a container of that type.</exception>
    public static IDataContainer Parse(string dataAsJson, Type containerType) =>
        JsonSerializer.Deserialize(dataAsJson, containerType, Options) as IDataContainer
        ?? throw new JsonException($"The text holds no {containerType.Name}.");
}

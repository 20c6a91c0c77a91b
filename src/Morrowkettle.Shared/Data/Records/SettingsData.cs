/*
 * Copies the settings into an array of the shared record interface.
 */
namespace Morrowkettle.Shared.Data;

/// <summary>The root of settings.json.</summary>
public sealed class SettingsData : IDataContainer
{
    public SettingData[] Settings { get; init; } = [];

    public IData[] GetDataArray() => [.. Settings];
}

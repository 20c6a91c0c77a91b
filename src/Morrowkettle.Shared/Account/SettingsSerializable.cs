/*
 * Keeps the player's settings by id and converts them to and from messages and rows. Incoming data
 * replaces the whole set, so a setting that is missing from it is gone afterwards.
 */
using Google.FlatBuffers;
using Morrowkettle.Shared.Rows;
using Serializable;

namespace Morrowkettle.Shared.Account;

/// <summary>The player's settings.</summary>
public sealed class SettingsSerializable : KeyedPart<SettingSerializable, Setting>
{
    public IReadOnlyDictionary<int, SettingSerializable> IdToSettingDict => GetAll();

    /// <summary>
    /// Null means that nothing is stored for the id; no default value is supplied.
    /// </summary>
    public SettingSerializable? GetSetting(int id) => Get(id);

    public void Read(UserSettings? table)
    {
        if (table is { } read)
            ReadVector(read.SettingsLength, read.Settings);
    }

    public Offset<UserSettings> Write(FlatBufferBuilder builder) =>
        UserSettings.CreateUserSettings(builder, WriteVector(builder, UserSettings.CreateSettingsVector));

    /// <summary>
    /// Null rows keep the settings, while an empty sequence clears them.
    /// </summary>
    public void OnSettingsReceived(IEnumerable<UserSettingModel>? rows) =>
        Replace(rows?.Select(row => new SettingSerializable(row.SettingId, row.Value)));
}

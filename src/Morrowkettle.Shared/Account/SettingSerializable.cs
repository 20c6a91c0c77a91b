/*
 * Holds one setting's number as an entry of SettingsSerializable, filed there by id; reading an
 * absent table keeps both values.
 */
using Google.FlatBuffers;
using Serializable;

namespace Morrowkettle.Shared.Account;

/// <summary>The value of one setting.</summary>
public sealed class SettingSerializable() : IAccountEntry<Setting>
{
    public SettingSerializable(int id, int value) : this() => (Id, Value) = (id, value);

    public int Id { get; set; }

    public int Value { get; set; }

    public void Read(Setting? table)
    {
        if (table is { } read)
            (Id, Value) = (read.Id, read.Value);
    }

    /// <summary>
    /// Id and value both have to fit a short to arrive unchanged.
    /// </summary>
    public Offset<Setting> Write(FlatBufferBuilder builder) => Setting.CreateSetting(builder, (short)Id, (short)Value);
}

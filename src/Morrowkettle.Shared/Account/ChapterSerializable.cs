/*
 * Carries one chapter's state between memory and the wire table, where Read overwrites the four
 * values together.
 */
using Google.FlatBuffers;
using Serializable;

namespace Morrowkettle.Shared.Account;

/// <summary>The progress in one chapter.</summary>
public sealed class ChapterSerializable() : IAccountEntry<Chapter>
{
    public ChapterSerializable(int id, bool clear, bool unlocked, int recordStage) : this() =>
        (Id, IsClear, Unlocked, RecordStage) = (id, clear, unlocked, recordStage);

    /// <summary>
    /// An entry made without arguments starts as chapter 1, locked and not cleared.
    /// </summary>
    public int Id { get; set; } = 1;

    public bool IsClear { get; set; }

    public bool Unlocked { get; set; }

    /// <summary>The best stage cleared.</summary>
    public int RecordStage { get; set; }

    public void Read(Chapter? table)
    {
        // Null keeps the present values.
        if (table is { } read)
            (Id, IsClear, Unlocked, RecordStage) = (read.Id, read.IsClear, read.Unlocked, read.RecordStage);
    }

    /// <summary>
    /// The id and stage are narrowed to 16 bits, so neither may exceed 32767.
    /// </summary>
    public Offset<Chapter> Write(FlatBufferBuilder builder) =>
        Chapter.CreateChapter(builder, (short)Id, IsClear, Unlocked, (short)RecordStage);
}

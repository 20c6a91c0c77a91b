/*
 * Holds the level of one research as an entry of ResearchesSerializable, which files it under its
 * id.
 */
using Google.FlatBuffers;
using Serializable;

namespace Morrowkettle.Shared.Account;

/// <summary>The level bought of one research.</summary>
public sealed class ResearchSerializable() : IAccountEntry<Research>
{
    public ResearchSerializable(int id, int level) : this() => (Id, Level) = (id, level);

    public int Id { get; set; }

    public int Level { get; set; }

    /// <summary>
    /// Changes the stored entry itself, with no upper limit applied here.
    /// </summary>
    public void AddLevel() => Level++;

    public void Read(Research? table)
    {
        if (table is { } read)
            (Id, Level) = (read.Id, read.Level);
    }

    /// <summary>
    /// Id and level both have to fit a short to arrive unchanged.
    /// </summary>
    public Offset<Research> Write(FlatBufferBuilder builder) =>
        Research.CreateResearch(builder, (short)Id, (short)Level);

    public override string ToString() => $"Id: {Id}, Level: {Level}";
}

/*
 * Keeps chapter entries by id in the base class and the selected id beside them. The state is
 * filled either from a wire table by Read or from database rows by OnChaptersReceived.
 */
using Google.FlatBuffers;
using Morrowkettle.Shared.Rows;
using Serializable;

namespace Morrowkettle.Shared.Account;

/// <summary>The progress in every chapter, and the one chosen for the next battle.</summary>
public sealed class ChaptersSerializable : KeyedPart<ChapterSerializable, Chapter>
{
    public IReadOnlyDictionary<int, ChapterSerializable> IdToChapterDict => GetAll();

    /// <summary>
    /// Stays 0 until a selection is read or set, and need not match an entry.
    /// </summary>
    public int SelectedChapterId { get; set; }

    public ChapterSerializable? GetChapter(int id) => Get(id);

    /// <summary>The unlocked chapter with the largest id.</summary>
    public ChapterSerializable? GetHighestChapter() =>
        GetAll().Values.Where(chapter => chapter.Unlocked).MaxBy(chapter => chapter.Id);

    public int GetLargestPlayableChapter() => 1;

    /// <summary>Does nothing: only the server's answer changes the selection.</summary>
    public void ChangePlayingChapter(int chapterId)
    {
    }

    public void Read(UserChapter? table)
    {
        if (table is not { } read)
            return;
        // Taken before the entries are replaced, so a failure to read it leaves the old state
        // whole.
        var selected = read.SelectedChapterId;
        ReadVector(read.ChaptersLength, read.Chapters);
        SelectedChapterId = selected;
    }

    public Offset<UserChapter> Write(FlatBufferBuilder builder) => UserChapter.CreateUserChapter(
        builder, WriteVector(builder, UserChapter.CreateChaptersVector), (short)SelectedChapterId);

    public void OnChaptersReceived(
        IEnumerable<UserChapterModel>? rows, IReadOnlyList<UserSelectedChapterModel>? selected)
    {
        Replace(rows?.Select(row =>
            new ChapterSerializable(row.ChapterId, row.IsClear, row.Unlocked, row.RecordStage)));
        // Only the first row counts: a list starting with chapter 3 selects 3. A null or empty
        // list keeps the present selection.
        if (selected is [var first, ..])
            SelectedChapterId = first.ChapterId;
    }

    public override string ToString() => Describe(chapter => $"id: {chapter.Id}");
}

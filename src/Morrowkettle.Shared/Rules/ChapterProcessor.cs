using System.Diagnostics.CodeAnalysis;
using Morrowkettle.Shared.Account;
using Morrowkettle.Shared.Data;

namespace Morrowkettle.Shared.Rules;

/// <summary>The chapters, ordered by id, and the rule for selecting one.</summary>
public class ChapterProcessor : TableProcessor<ChapterData>
{
    /// <summary>The chapter's position counted from 0; -1 for an unknown id.</summary>
    public int GetOrder(int id) => Get(id) is null ? -1 : GetAll().Keys.Count(other => other < id);

    /// <summary>Null after the last chapter, and for one that is not in the table.</summary>
    public ChapterData? GetNextChapter(ChapterData? data) => data is null || Get(data.Id) is null
        ? null
        : GetAll().Values.Where(other => other.Id > data.Id).MinBy(other => other.Id);

    public bool CanChangeChapter(UserSerializable? user, [NotNullWhen(true)] ChapterData? data) =>
        data is not null && user?.Chapters.GetChapter(data.Id) is { Unlocked: true };
}

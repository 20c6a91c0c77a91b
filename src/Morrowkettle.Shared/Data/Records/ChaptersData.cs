/*
 * Copies the chapters into an array of the shared record interface.
 */
namespace Morrowkettle.Shared.Data;

/// <summary>The root of chapters.json.</summary>
public sealed class ChaptersData : IDataContainer
{
    public ChapterData[] Chapters { get; init; } = [];

    public IData[] GetDataArray() => [.. Chapters];
}

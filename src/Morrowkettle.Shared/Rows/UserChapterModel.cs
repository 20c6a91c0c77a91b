namespace Morrowkettle.Shared.Rows;

/// <summary>The progress in one chapter, as a row of the account store.</summary>
public sealed class UserChapterModel(
    int userId = 0, int chapterId = 0, bool isClear = false, bool unlocked = false, int recordStage = 0)
{
    public int Id { get; set; }

    public int UserId { get; set; } = userId;

    public int ChapterId { get; set; } = chapterId;

    public bool IsClear { get; set; } = isClear;

    public bool Unlocked { get; set; } = unlocked;

    public int RecordStage { get; set; } = recordStage;
}

namespace Morrowkettle.Shared.Rows;

/// <summary>The chapter chosen for the next battle, as a row of the account store.</summary>
public sealed class UserSelectedChapterModel(int userId = 0, int chapterId = 0)
{
    public int Id { get; set; }

    public int UserId { get; set; } = userId;

    public int ChapterId { get; set; } = chapterId;
}

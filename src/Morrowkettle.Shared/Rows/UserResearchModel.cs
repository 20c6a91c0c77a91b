namespace Morrowkettle.Shared.Rows;

/// <summary>The level bought of one research, as a row of the account store.</summary>
public sealed class UserResearchModel(int userId = 0, int researchId = 0, int level = 0)
{
    public int Id { get; set; }

    public int UserId { get; set; } = userId;

    public int ResearchId { get; set; } = researchId;

    public int Level { get; set; } = level;
}

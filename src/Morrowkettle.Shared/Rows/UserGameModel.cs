/*
 * Carries a battle's account, ids, last stage and start and end times; the constructor only seeds
 * settable properties, so arguments may be left out, and Id starts at 0 until it is assigned.
 */
namespace Morrowkettle.Shared.Rows;

/// <summary>One battle, as a row of the account store.</summary>
public sealed class UserGameModel(
    int userId = 0,
    int gameId = 0,
    int chapterId = 0,
    int lastStage = 0,
    DateTime startTime = default,
    DateTime endTime = default)
{
    public int Id { get; set; }

    public int UserId { get; set; } = userId;

    public int GameId { get; set; } = gameId;

    public int ChapterId { get; set; } = chapterId;

    public int LastStage { get; set; } = lastStage;

    public DateTime StartTime { get; set; } = startTime;

    public DateTime EndTime { get; set; } = endTime;
}

using Serializable;

namespace Morrowkettle.Shared.Rows;

/// <summary>An account's game mode, as a row of the account store.</summary>
public sealed class UserModeModel(int userId = 0, GameMode modeId = default)
{
    public int UserModeId { get; set; }

    public int UserId { get; set; } = userId;

    public GameMode ModeId { get; set; } = modeId;
}

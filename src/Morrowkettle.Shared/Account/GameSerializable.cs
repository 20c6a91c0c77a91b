/*
 * Holds the game mode, the one value here that goes into the message; GameId and ClearStage are
 * neither written nor read there.
 */
using Google.FlatBuffers;
using Morrowkettle.Shared.Rows;
using Serializable;

namespace Morrowkettle.Shared.Account;

/// <summary>The account's game mode.</summary>
public sealed class GameSerializable
{
    public GameMode Mode { get; set; } = GameMode.Normal;

    public int GameId { get; set; }

    public int ClearStage { get; set; }

    public void Read(UserGame? table) => Mode = table?.Mode ?? Mode;

    public Offset<UserGame> Write(FlatBufferBuilder builder) => UserGame.CreateUserGame(builder, Mode);

    /// <summary>
    /// Null rows, an empty list or a null first row keep the current mode.
    /// </summary>
    public void OnModeReceived(IReadOnlyList<UserModeModel>? rows) => Mode = rows?.FirstOrDefault()?.ModeId ?? Mode;
}

using Serializable;

namespace Morrowkettle.Game.Net;

/// <summary>Opens a battle on the server and closes it, by leaving or with a result.</summary>
public sealed class GameProcessorClient(AccountLink link) : GameProcessor
{
    public event EventHandler? OnPlayGameReceived;

    public event EventHandler? OnExitGameReceived;

    public event EventHandler<GameResultEventArgs>? OnGameResultReceived;

    /// <summary>Also false while another one waits for its answer, so that a double click pays once.</summary>
    public bool RequestPlayGame(UserSerializable? user) =>
        CanPlayGame(user) && !link.IsAwaiting(PacketType.PlayGameRequest)
        && link.Send(Requests.PlayGame(), CloudServicesApi.EventPlayGame);

    public bool RequestExitGame(UserSerializable? user) =>
        link.Send(Requests.ExitGame(), CloudServicesApi.EventExitGame);

    public bool RequestGameResult(UserSerializable? user, int lastStage) =>
        link.SendOrHold(Requests.GameResult(lastStage));

    /// <summary>
    /// A refusal means that the client has counted energy which the server did not credit, as after the clock was set
    /// back. Only a sign-in brings the true wallet, so the channel is closed for the reconnect loop to make one.
    /// </summary>
    public void HandlePlayGame(Packet packet, IChannel? channel) => Answer.Apply(
        packet,
        PlayGameResponse.GetRootAsPlayGameResponse,
        answer =>
        {
            link.User.Wallet.Read(answer.Wallet);
            OnPlayGameReceived?.Invoke(this, EventArgs.Empty);
        },
        refused: () => channel?.Close());

    public void HandleExitGame(Packet packet, IChannel? channel) => Answer.Apply(
        packet, ExitGameResponse.GetRootAsExitGameResponse, _ => OnExitGameReceived?.Invoke(this, EventArgs.Empty));

    public void HandleGameResult(Packet packet, IChannel? channel) =>
        Answer.Apply(packet, GameResultResponse.GetRootAsGameResultResponse, answer =>
        {
            var rewards = Answer.Give(link.User, answer.ResRewards);
            link.User.Wallet.Read(answer.ResWallet);
            link.User.Chapters.Read(answer.ResChapter);
            OnGameResultReceived?.Invoke(this, new GameResultEventArgs(rewards));
        });
}

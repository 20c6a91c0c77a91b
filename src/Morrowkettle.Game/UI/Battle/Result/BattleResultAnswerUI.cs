namespace Morrowkettle.Game.UI;

/// <summary>A part of the result popup that waits for the server's answer.</summary>
public abstract class BattleResultAnswerUI : UIBase
{
    private GameProcessorClient? processor;

    /// <summary>Null before the answer, and when it has none.</summary>
    protected RewardsSerializable? Rewards { get; set; }

    /// <summary>Runs on the main thread, with the answer applied to the account.</summary>
    protected abstract void OnAnswered();

    protected override void OnEnable()
    {
        processor = GamerServices.Instance?.GameProcessor;
        processor?.OnGameResultReceived += HandleGameResultReceived;
    }

    protected override void OnDisable() => processor?.OnGameResultReceived -= HandleGameResultReceived;

    private void HandleGameResultReceived(object? sender, GameResultEventArgs e) => MainThreadDispatcher.Enqueue(() =>
    {
        if (IsDestroyed)
            return;

        Rewards = e.Rewards;
        OnAnswered();
    });
}

namespace Morrowkettle.Game.UI;

/// <summary>Draws a small reward of gold and energy.</summary>
public sealed class RewardManager : Singleton<RewardManager>
{
    public List<Reward> PickRewards() =>
    [
        new("Gold", EngineHelper.Rand(20, 50), IsCountable: true),
        new("Energy", EngineHelper.Rand(1, 5), IsCountable: true),
    ];

    /// <summary>Rewards come only as a set: picking a single one does nothing.</summary>
    public void PickReward() { }

    public sealed record Reward(string Name, int Amount, bool IsCountable, float Prop = 0);
}

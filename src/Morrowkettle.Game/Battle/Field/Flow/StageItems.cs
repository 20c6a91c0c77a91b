namespace Morrowkettle.Game.Battle;

/// <summary>The pick-ups dropped since the last clear, and the sweep and reward that end a stage.</summary>
public sealed class StageItems : Component
{
    private const float SweepSeconds = 0.5f;
    private const float SweepReach = 0.1f;

    private readonly List<(Item Item, Lease Lease)> items = [];

    [Authored] private int itemMax = 50;

    /// <summary>No more pick-ups may drop.</summary>
    public bool IsItemMax => items.Count > itemMax;

    public void Add(Item item) => items.Add((item, item.SceneObject.Lease));

    public void Remove(Item item) => items.RemoveAll(entry => entry.Item == item);

    public void Clear() => items.Clear();

    /// <summary>Pulls the pick-ups to the hero, for show, and pays the stage's reward as they arrive.</summary>
    public void OnStageClear()
    {
        foreach (var (item, lease) in items)
        {
            if (lease.IsCurrent)
                item.MoveToPlayerSmoothly(
                    GameManager.Instance.LocalPlayer!, SweepSeconds, SweepReach, () => item.Die(true));
        }

        Clear();
        if (!StageManager.Instance.IsLastStage)
            StartRoutine(EngineHelper.WaitForSeconds(SweepSeconds, UpdateReward));
    }

    public void UpdateReward()
    {
        if (StageManager.Instance.CurrentStage is not { } stage || GameManager.Instance.LocalPlayer is not { } player)
            return;

        var synthesizer = player.ControlledOrgans.Organs.OfType<VitaminSynthesizer>().FirstOrDefault();
        player.AcquireVitamin(stage.VitaminOnClear + (synthesizer?.SynthesisAmount ?? 0));
        player.AcquireExperience(stage.ExpOnClear);
    }
}

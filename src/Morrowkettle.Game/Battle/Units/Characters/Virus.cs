/*
 * Adds rewards and an antigen target to the base unit. At spawn the antigen object is tagged with
 * the virus's antigen, by which an AntigenTargetDetector sorts its targets, and its hit box is
 * tied to the virus's Damageable. Either way of dying runs the base death first and then Reward,
 * which rolls for antigens and vitamins separately and counts the kill.
 */
using Serializable;

namespace Morrowkettle.Game.Battle;

/// <summary>An enemy unit. Its death drops antigens and vitamins and counts as a kill, unless it is a clone.</summary>
public class Virus : Character
{
    public const int VitaminItemId = 2301;
    public const int AntigenItemId = 2401;

    private const int MostVitamins = 9;
    private const float DropSpread = 2;

    [Authored] private float antigenDrop = 0.1f;
    [Authored] private float vitaminDrop = 0.2f;
    [Authored] private SceneObject antigenGo = null!;

    /// <summary>Made by an infected organ or tumour, and worth nothing.</summary>
    public bool IsInfectorClone { get; set; }

    public VirusData? VirusData => Data as VirusData;

    public AntigenType AntigenType => VirusData?.Stats.AntigenType ?? default;

    public CharacterStateMachine? CharacterStateMachine => CharacterController as CharacterStateMachine;

    public string GetAntigenTag() => EngineHelper.Tag.Of(AntigenType);

    public override void OnSpawnInField()
    {
        base.OnSpawnInField();
        // Done at each spawn because Data, and with it the antigen, can differ from one life to
        // the next.
        antigenGo.Tag = GetAntigenTag();
        antigenGo.GetComponent<HitBox>()?.SetDamageable(Damageable);
        Damageable.HealthBar.Hide();
        LevelUI.Show();
    }

    public override void Die()
    {
        // The base call does not tell whether it ended the unit, so a second call must stop here
        // or it would pay out again.
        if (HasDied)
            return;

        base.Die();
        // The corpse stops being an antigen target while its animation plays; Reset switches the
        // object back on.
        antigenGo.SetActive(false);
        Reward();
    }

    public override void Die(bool instantly)
    {
        if (HasDied)
            return;

        base.Die(instantly);
        Reward();
    }

    public override void Reset()
    {
        IsInfectorClone = false;
        antigenGo.SetActive(true);
        base.Reset();
    }

    // The battle's virus level arrives through the synthesis level, which the spawner sets.
    protected override void UpdateStats() => LoadStats(1);

    private void Reward()
    {
        if (IsInfectorClone)
            return;

        DropAntigens();
        if (Chance.Game.Value() < vitaminDrop)
            Scatter(VitaminItemId, EngineHelper.Rand(0, MostVitamins + 1));
        StageManager.Instance.StageStats.PlayerStats.AddKillCount();
    }

    private void DropAntigens()
    {
        if (VirusData is not { } data || GameManager.Instance.LocalPlayer is not { } player)
            return;

        // The player's bonus scales the base chance: 0.1 with a bonus of 0.5 gives 0.1 + 0.05 =
        // 0.15.
        var chance = antigenDrop + antigenDrop * player.GetAntigenDropProp(AntigenType);
        if (chance <= Chance.Game.Value())
            return;

        var amount = EngineHelper.Rand(data.Stats.AntigenDropMin, data.Stats.AntigenDropMax + 1);
        // Credited before scattering, so the amount counts even when the item limit keeps anything
        // from being dropped.
        player.AntigenInventory.AddAntigenAmount(data.Id, amount);
        Scatter(AntigenItemId, amount);
    }

    private void Scatter(int itemId, int count)
    {
        var items = StageManager.Instance.StageItems;
        if (items.IsItemMax)
            return;

        var field = GameManager.Instance.DynamicContainer;
        for (var i = 0; i < count; i++)
        {
            var at = Position + DropSpread * Chance.Game.InsideUnitBall();
            if (FactoryManager.Instance.CreateSceneInstance<Item>(itemId, at, 0, field) is not { } item)
                return;

            item.Drop();
            items.Add(item);
        }
    }
}

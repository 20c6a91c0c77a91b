/*
 * Maps keys to actions that change the running battle. In every update OnUpdate walks the table
 * and runs the action of each key pressed in that frame, provided a battle is on. That check is
 * what lets the actions use Stages, Hero and Boss without null checks of their own. Values that
 * can be tuned, such as the gene or the stage to jump to, come from the authored properties of
 * Test.
 */
namespace Morrowkettle.Game.DevTools;

// The keys that bend a running battle in test mode; docs/tutorial.md lists them.
public sealed partial class Test
{
    private const float BossWoundShare = 0.2f;
    private const float BossFallSeconds = 0.5f;
    private const int LastRound = 5;
    private const int ExpGift = 50;

    /// <summary>Keys pressed in the same frame act in this order.</summary>
    private static readonly (Key Key, Action<Test> Act)[] Shortcuts =
    [
        (Key.P, static _ => GameTime.Scale = GameTime.Scale == 0 ? 1 : 0),
        (Key.C, static _ => ClearTerrain()),
        (Key.G, static test => Hero.GeneSystem?.AcquireGene((int)test.GeneType)),
        (Key.J, static test => test.GoOnFromTargetStage()),
        (Key.Digit3, static _ => SceneWorld.Current.Find<Laboratory>()?.SpawnAntibody()),
        (Key.U, static _ => Toggle(BattleUIManager.Instance?.BattleUI.SceneObject)),
        (Key.M, static _ => KillViruses()),
        (Key.F, static test => SceneWorld.Current.Find<Generator>()?.Spawn(test.IdToSpawn)),
        (Key.V, static test => Hero.Vitamin.AddAmount(test.Vitamin)),
        (Key.N, static _ => JumpToLastStage()),
        (Key.K, static _ => WoundBoss()),
        (Key.I, static test => Boss.InfectSystem.AddInfect(test.Infect)),
        (Key.L, static _ => Hero.GeneLevel.LevelUp()),
        (Key.B, static _ => JumpToNextBigWave()),
        (Key.T, static _ => WinStage()),
        (Key.R, static _ => RaiseRound()),
        (Key.Y, static _ => GiveAntigens()),
        (Key.O, static _ => LoseFirstOrgan()),
        (Key.E, static _ => Hero.GeneLevel.AddExp(ExpGift)),
        (Key.X, static _ => Toggle(Stages.Spawner.SceneObject)),
    ];

    private static StageManager Stages => StageManager.Instance;

    /// <summary>
    /// The null is waved through because IsInBattle has already found a local player with data
    /// before an action runs.
    /// </summary>
    private static Player Hero => GameManager.Instance.LocalPlayer!;

    private static BossTumor Boss => Stages.BossTumor;

    // The hero is the last to enter a battle, so with it there is everything else that the keys name.
    private static bool IsInBattle => GameManager.Instance is { LocalPlayer.Data: not null, IsLoading: false };

    protected override void OnUpdate()
    {
        foreach (var (key, act) in Shortcuts)
        {
            // The battle is checked anew for each pressed key, as an earlier action in the same
            // frame may have changed its state.
            if (Keyboard.WasPressed(key) && IsInBattle)
                act(this);
        }
    }

    private static void Toggle(SceneObject? target) => target?.SetActive(!target.ActiveSelf);

    private static void ClearTerrain()
    {
        Stages.StageEntities.ClearObstacles();
        Stages.StageEntities.ClearZones();
    }

    private static void KillViruses()
    {
        // Works on a copy, so the loop holds even if a death removes the virus from the
        // collection.
        foreach (var virus in Stages.StageEntities.GetAllVirus().ToArray())
            virus.Die(instantly: true);
    }

    private static void JumpToLastStage()
    {
        // Levels the boss up four times, for rounds 1 to 4, before the round is set to 5.
        for (var round = 1; round < LastRound; round++)
            Boss.LevelUp();
        Stages.CurrentStageNumber = Stages.Chapter.TotalStage - 1;
        Stages.Round = LastRound;
        Stages.ClearStage();
    }

    private static void WoundBoss()
    {
        if (Stages.IsBigWave)
            Boss.Damageable.TakeDamage(BossWoundShare * Boss.Damageable.HealthMax);
    }

    private static void JumpToNextBigWave()
    {
        // Searches from the current number, but from 1 at the lowest, and stops short of
        // TotalStage: at stage 0 of 10 it tries 1 to 9. If none is a big wave, nothing changes.
        for (var index = Math.Max(Stages.CurrentStageNumber, 1); index < Stages.Chapter.TotalStage; index++)
        {
            if (!Stages.Chapter.GetStage(index).IsBigWave)
                continue;

            Debug.Log($"NextBigwave: {index}");
            Stages.CurrentStageNumber = index;
            Stages.ClearStage();
            return;
        }
    }

    private static void WinStage()
    {
        if (!Stages.IsBigWave)
        {
            Stages.ClearStage();
            return;
        }

        var health = Boss.Damageable.HealthSys;
        // Read before the hit, so the log shows the damage dealt next to the health values left
        // after it.
        var damage = health.BaseValue;
        Boss.Damageable.TakeDamage(damage);
        Debug.Log($"dmg: {damage}, {health.MaxValue}, {health.BaseValue}");

        // On the battle's own object, so that the wait ends with the battle.
        Stages.StartRoutine(EngineHelper.WaitForSeconds(BossFallSeconds, Stages.ClearStage));
    }

    private static void RaiseRound()
    {
        // The round rises only if the boss did level up, which keeps the two in step.
        if (Boss.LevelUp())
            Stages.Round++;
    }

    private static void GiveAntigens()
    {
        // A kind is listed under both of its forms' ids.
        foreach (var kind in Stages.StageStats.GetVirusAllStats().Values.Distinct())
        {
            // Kinds without data are skipped. The whole-number Rand leaves out its upper end, so
            // each gift is 10 to 19.
            if (kind.GetData() is { } virus)
                Hero.AntigenInventory.AddAntigenAmount(virus.Stats.AntigenType, EngineHelper.Rand(10, 20));
        }
    }

    private static void LoseFirstOrgan()
    {
        // Needs an organ and a virus in the scene, because the virus's Attackable is passed along
        // with the damage. The amount is the organ's full health, whatever it has left.
        if (Hero.ControlledOrgans.Organs is [var organ, ..] && SceneWorld.Current.Find<Virus>() is { } virus)
            organ.Damageable.TakeDamage(organ.Damageable.HealthMax, virus.Attackable);
    }

    private void GoOnFromTargetStage()
    {
        // Sets the number one below the target, so a TargetStage of 7 stores 6. The default of 0
        // is out of range and leaves the stage as it is.
        if (TargetStage >= 1 && TargetStage <= Stages.Chapter.TotalStage)
            Stages.CurrentStageNumber = TargetStage - 1;
    }
}

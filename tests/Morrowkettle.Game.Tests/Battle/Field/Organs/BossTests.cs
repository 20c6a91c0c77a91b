/*
 * Tests the boss tumour in a running battle: its rage and recovery between rounds, its final
 * fight, its virus bursts and the infection gauge it fills. Each test sets up a battle, changes
 * boss, hero or viruses directly, then advances game time with Run or RunUntil before asserting.
 * LastStage prepares the final round, which needs its round and boss level set before the stage
 * starts.
 */
using static Morrowkettle.Game.Core.LevelLoader;

namespace Morrowkettle.Game.Tests;

public sealed class BossTests : OrganTest
{
    /// <summary>
    /// The level is raised after the stage has begun, so the rage happens at level 5. The next
    /// stage must then start with the rage over, an empty gauge and full health.
    /// </summary>
    [Fact]
    public void BeatenBeforeTheLastRoundItRagesAndReturnsWholeEvenAtItsTopLevel()
    {
        using var battle = TestBattle.Staged("");
        var (boss, rages) = (battle.Boss, 0);
        boss.OnRage += (_, _) => rages++;
        battle.StartNextStage();
        boss.SetLevel(5);
        var guard = battle.SpawnVirus(Sniffle, 8, 80);
        battle.Game.Run(2);
        Kill(boss.Damageable);
        Assert.Equal((1, StatesType.Rush), (rages, guard.CharacterStateMachine!.CurrentType));

        battle.FinishStage();
        var gauge = boss.InfectSystem.InfectStat;
        Assert.Equal((0, boss.GetStats().InfectMax), (gauge.BaseValue, gauge.MaxValue));
        battle.StartNextStage();
        Assert.Equal((false, boss.GetStats().Health), (boss.IsRage, boss.Damageable.Health));
    }

    [Theory]
    [InlineData(SceneList.Chapter1_1)]
    [InlineData(SceneList.Chapter2_1)]
    [InlineData(SceneList.Chapter3_1)]
    public void InTheLastRoundItStandsUpRoamsAttacksBreedsAndItsDeathClears(SceneList scene)
    {
        using var battle = LastStage(scene);
        var (game, boss, hero) = (battle.Game, battle.Boss, battle.Hero.Damageable);
        var (wall, home) = (battle.Game.World.Find<Wall>()!, boss.Transform.Position);
        // The two blows bracket the threshold: 29% of full health lost is not enough, 31% in total
        // is.
        boss.Damageable.TakeDamage(boss.Damageable.HealthMax * 0.29f);
        Assert.False(boss.IsExtremeRage);
        boss.Damageable.TakeDamage(boss.Damageable.HealthMax * 0.02f);
        Assert.True(boss.IsExtremeRage && wall.SceneObject.IsInPool);
        // RunUntil returns the time that passed, so the boss must stay invulnerable for about
        // three seconds.
        Assert.Equal(3, game.RunUntil(() => boss.Damageable.Enabled), 0.05f);

        var (struck, burnt, strayed) = (false, false, 0f);
        // Enough health for the hero to outlive up to a minute of attacks.
        hero.HealthSys.SetMaxAndBaseValue(1_000_000);
        // Hits are told apart by their exact damage: the full attack value is a strike, a quarter
        // of it a burn.
        hero.Hit += (_, _) =>
        {
            struck |= hero.DamageToTake == boss.Attackable.Damage;
            burnt |= hero.DamageToTake == boss.Attackable.Damage / 4;
        };
        // The condition also records the farthest distance from home, so it has to update strayed
        // before it tests for the end.
        game.RunUntil(() =>
        {
            strayed = MathF.Max(strayed, Vector2.Distance(home, boss.Transform.Position));
            return struck && battle.Entities.VirusCount > 0;
        }, limit: 60);
        Assert.True(strayed > 3);
        Put(battle, boss.Transform.Position);
        game.RunUntil(() => burnt, limit: 0.6f);

        // The boss is killed in mid-attack to show that death breaks the attack off.
        game.RunUntil(() => boss.Attackable.IsAttacking);
        Kill(boss.Damageable);
        Assert.False(boss.Attackable.IsAttacking);
        game.RunUntil(() => GameManager.Instance.IsClear, limit: 3);
    }

    [Fact]
    public void ABurstBesideTheFieldsEdgeStaysInTheField()
    {
        using var battle = TestBattle.Quiet();
        battle.Boss.Transform.Position = new Vector2(12, 70);
        for (var i = 0; i < 5; i++)
            battle.Boss.SpawnVirus();

        // Assert.All passes on an empty collection, so this first proves that the burst produced
        // viruses.
        Assert.NotEmpty(battle.Entities.GetAllVirus());
        var edge = battle.Stages.World.WorldSizeXMax;
        Assert.All(battle.Entities.GetAllVirus(), virus => Assert.True(virus.Position.X < edge));
    }

    [Fact]
    public void ALeakFeedsTheGaugeAndTheFullGaugeWearsDownAHeroWhoWaits()
    {
        using var battle = HeldOpen();
        var (game, infection) = (battle.Game, battle.Boss.InfectSystem);
        // With the gauge's own growth stopped, the rise of 10 can only come from the virus that
        // got through.
        infection.StopInfect();
        var before = infection.InfectStat.BaseValue;
        var runner = battle.SpawnVirus(Sniffle, 11, 18, rush: true);
        game.RunUntil(() => runner.HasDied, limit: 5);
        Assert.Equal(before + 10, infection.InfectStat.BaseValue);

        var organ = battle.Build(SynthesizerId, 8, 18);
        infection.StartInfect();
        game.RunUntil(() => infection.InfectStat.IsMax, limit: 300);
        // The hero is still unhurt when the gauge fills, so the loss that follows, his and the
        // organ's, belongs to the full gauge.
        Assert.True(battle.Hero.Damageable.HealthSys.IsFull);
        game.RunUntil(() => battle.Hero.HasDied, limit: 60);
        Assert.True(organ.Damageable.Health < organ.Damageable.HealthMax * 0.05f);
    }

    /// <summary>The boss has appeared for the last time, and the hero stands before it without shooting.</summary>
    internal static TestBattle LastStage(SceneList scene)
    {
        var battle = TestBattle.Quiet(scene);
        battle.Stages.Round = 5;
        battle.Boss.SetLevel(5);
        battle.StartNextStage();
        battle.Entities.AddObstacle(battle.Spawn<Obstacle>(1001, -12, 50));
        battle.Hero.CharacterController!.Disable();
        battle.Hero.Transform.Position = new Vector2(0, 62);
        return battle;
    }
}

/*
 * Checks that permanent research from the account changes the game's values once, neither missing
 * nor stacked. ResearchEverything puts the researches into the account before the battle is made,
 * and Check compares a live value with the plain one from the stats after applying the research by
 * hand. CheckEveryLevel repeats this while organs are built, levelled, killed and respawned.
 */
namespace Morrowkettle.Game.Tests;

public sealed class ResearchTests : OrganTest
{
    /// <summary>
    /// The level given to the researches in the account. Values starts at index 0, so their entry
    /// is Values[Level - 1].
    /// </summary>
    private const int Level = 3;

    [Fact]
    public void EachResearchIsInForceExactlyOnceFromEntryThroughLevelsRespawnAndASecondBattle()
    {
        using var battle = InBase(ResearchEverything);
        CheckEveryLevel(battle);

        // The pool is emptied before the second battle, so its objects are built anew and a
        // modifier applied again on entry would show up as a wrong value.
        TemplateManager.Instance.ClearObjectPool();
        battle.Enter(TestBattle.ChapterText("Only: { bottom: 86, map: 'L............' }"));
        battle.Game.RunUntil(() => battle.Stages.IsStageProgress);
        battle.FinishStage();
        CheckEveryLevel(battle);
    }

    [Fact]
    public void TheGaugeStaysSlowedWhenARageRebuildsIt()
    {
        using var battle = TestBattle.Staged("", account: ResearchEverything);
        // The boss gains a level per round and its stats change with it, so the speed is compared
        // with fresh stats after each rage.
        for (var round = 1; round <= 3; round++)
        {
            battle.StartNextStage();
            Check("InfectSpeed", battle.Boss.GetStats().InfectSpeed, battle.Boss.InfectSystem.InfectSpeed.Value);
            Assert.Equal((round, battle.Boss.GetStats().Health), (battle.Boss.Level, battle.Boss.Damageable.HealthMax));
            Kill(battle.Boss.Damageable);
            battle.FinishStage();
        }
    }

    [Fact]
    public void RecoveryMendsAnOrganOnceItHasBeenLeftAloneForSevenSeconds()
    {
        using var battle = TestBattle.Quiet(account: ResearchEverything);
        var wall = battle.Build(CellWallId, 0, 30);
        LevelUp(battle, wall);
        var health = wall.Damageable;
        health.TakeDamage(1000);
        var hurt = health.Health;

        // The first mend comes after seven seconds at the earliest. The 2.5 seconds that follow
        // add two more, which makes the three counted below.
        Assert.InRange(battle.Game.RunUntil(() => health.Health > hurt), 7, 8.1f);
        battle.Game.Run(2.5f);
        var eachSecond = health.HealthMax * Asset("OrganHealthRecovery").Values[Level - 1];
        Assert.Equal(hurt + 3 * eachSecond, health.Health, 0.01f);
    }

    private static void ResearchEverything(UserSerializable account)
    {
        foreach (var id in Enumerable.Range(1, 12))
            account.Researches.Add(new ResearchSerializable(id, Level));
    }

    private static Research Asset(string name) => (Research)ScriptableManager.Instance.Get(name)!;

    private static void Check(string name, float plain, float actual)
    {
        var research = Asset(name);
        var value = research.Values[Level - 1];
        // A flat research adds its value, another kind adds a share of the plain one. With plain
        // 20 and value 0.1, flat gives 20.1 and a share gives 22; a share applied twice would give
        // at least 24 and fail.
        var expected = plain + (research.StatModifierType == StatModifierType.Flat ? value : plain * value);
        Assert.True(MathF.Abs(expected - actual) < 0.01f, $"{name}: {actual} in place of {expected}");
    }

    private static void CheckEveryLevel(TestBattle battle)
    {
        var hero = battle.Hero;
        var heart = (Heart)battle.Build(HeartId, 0, 21);
        var lab = (Laboratory)battle.Build(LaboratoryId, -8, 18);
        var divider = (Divider)battle.Build(DividerId, 8, 26);
        var synthesizer = (VitaminSynthesizer)battle.Build(SynthesizerId, 8, 18);
        Organ[] organs = [heart, lab, divider, synthesizer];
        hero.Vitamin.SetAmount(150);
        lab.ResearchAntibody(0);
        // An antibody cell spawned on its own shows the damage without research. It is removed at
        // once so that it does not linger in the field during the checks.
        var plainCell = battle.Spawn<Character>(1201, 0, 50);
        var plainAntibodyDamage = plainCell.Attackable.Damage;
        plainCell.Die(instantly: true);

        // The values are checked at levels 1 to 4, each time before levelling. Level 5 is reached
        // at the end of the loop and checked after the respawn.
        for (var level = 1; level < 5; level++)
        {
            CheckAll();
            foreach (var organ in organs)
                LevelUp(battle, organ);
        }

        foreach (var organ in organs)
        {
            Kill(organ.Damageable);
            organ.Respawn();
        }

        CheckAll();

        void CheckAll()
        {
            // Current health is compared, not the maximum, so levelling and respawning must also
            // leave the organ full.
            foreach (var organ in organs)
                Check("OrganHealth", organ.GetStatsBase().Health, organ.Damageable.Health);
            Check("HeartAttackDamage", heart.GetStats().Damage, heart.Tower.Attackable.Damage);
            Check("HeartAttackRadius", heart.GetStats().Range, heart.Tower.Attackable.TargetDetector!.Radius);
            Check("HeartHeal", heart.GetStats().Heal, heart.HealZone.HealAmount);
            Check("CellDivision", divider.GetStats().Cooldown, divider.DivisionCooldown.CooldownTime);
            Check("LaboratoryAntibody", lab.GetStats().Cooldown, lab.AntibodyCooldown.CooldownTime);
            Check("LaboratoryAntigen", lab.GetStats().AntigenDropProp, hero.AntigenDropProp);
            Check("VitaminSynthesis", synthesizer.GetStats().VitaminSynthesis, synthesizer.SynthesisAmount);
            var extraRoom = hero.Vitamin.MaxAmount - battle.Stages.Settings.MaxVitamin;
            Check("VitaminSave", synthesizer.GetStats().VitaminSave, extraRoom);

            // Cells from the previous level have to be gone first, or Find could return one with
            // outdated damage.
            battle.Game.RunUntil(() => battle.Game.World.Find<AntibodyWbc>() is null);
            lab.SpawnAntibody();
            Check("AntibodyDamage", plainAntibodyDamage, battle.Game.World.Find<AntibodyWbc>()!.Attackable.Damage);
        }
    }
}

/*
 * Plays genes against a running battle: a test places the hero, takes genes through the shared
 * Duel, lets game time pass and then reads damage, modifiers, shield or position. xUnit builds a
 * new instance of the class for every test, so each starts with its own Duel and Dispose ends it.
 * Time moves only through Run and RunUntil, so the order of hits, waits and takes is part of what
 * is tested. LayStun, Revive and ShieldLeft hold the steps that need several game objects.
 */
using static Morrowkettle.Game.Core.GeneData.Type;

namespace Morrowkettle.Game.Tests;

/// <summary>What genes do to a hero over its life, its death and its revival.</summary>
public sealed class GeneTests : IDisposable
{
    private readonly Duel duel = new();

    private DamageableBase HeroHealth => duel.Hero.Damageable;

    public void Dispose() => duel.Dispose();

    [Fact]
    public void AGeneIsTakenUpToItsMaximumAndOnlyIfItIsPotential()
    {
        var genes = duel.Hero.GeneSystem!;
        var damage = duel.Hero.Attackable.Damage;

        // The query is lazy, so the four calls happen one after another while Assert.Equal reads
        // them; the fourth finds the gene at its maximum and is refused.
        Assert.Equal([true, true, true, false], Enumerable.Range(0, 4).Select(_ => genes.AcquireGene((int)Attack)));
        Assert.False(genes.AcquireGene((int)SuperPenetration));

        // Levels multiply rather than add: three of them give 1.728 times the first damage, not
        // 1.6 times.
        Assert.Equal(damage * 1.2f * 1.2f * 1.2f, duel.Hero.Attackable.Damage, 0.01f);
        Assert.DoesNotContain((int)Attack, genes.GetAcquireableGeneIds());
    }

    [Fact]
    public void AShotGeneSwapsItsPatternFromLevelToLevel()
    {
        var hero = duel.HeroAt(0, 0);
        duel.Take(Forwardshot, 2);
        duel.Take(Sideshot);
        duel.Take(Backshot);
        duel.Take(Diagonalshot);
        duel.Attack(hero, duel.FoeOf(hero, 0, 12));
        duel.Run(0.25f);
        duel.Shot("Medic-every-shot");

        var volley = Duel.Projectiles().OrderBy(projectile => projectile.Index).ToList();
        // Angles are measured from the first projectile, so the result does not depend on where
        // the foe stands.
        var aim = volley[0].Transform.Right;
        Assert.Equal(
            [0, 0, 0, 90, 90, 180, 180, 28, 28], volley.Select(shot => MathF.Round(aim.AngleTo(shot.Transform.Right))));
        Assert.Equal(
            [1, 0.3f, 0.3f, 1, 1, 1, 1, 0.5f, 0.5f], volley.Select(shot => shot.Damage / hero.Attackable.Damage));
    }

    [Fact]
    public void BuffsStunAndCyclesEndWithTheHeroAndRunOnceAfterItsRevival()
    {
        var hero = duel.HeroAt(0, 0);
        var damage = hero.Attackable.AttackDamage;
        duel.Take(Anger);
        // The stun waits until Anger's modifier is in place, so that the death below has both a
        // buff and a stun to clear.
        duel.Game.RunUntil(() => damage.Modifiers.Count == 1, 11);
        LayStun(hero);
        duel.Run(0.5f);
        duel.Shot("Medic-fever-stun");

        HeroHealth.TakeDamage(HeroHealth.HealthMax);
        Assert.Empty(damage.Modifiers);
        Assert.False(hero.CharacterStatus.Has(CEffect.Type.Stun));
        // The end of a stun normally lets a unit move again, so clearing it through death must not
        // switch a dead hero's movement back on.
        Assert.False(hero.Movable.Enabled);

        duel.Take(Deluge);
        Revive();
        var seen = new HashSet<(int, int)>();
        // Samples 40 seconds in steps of 0.1. The two highest counts are taken separately, so the
        // buffs need not overlap; a cycle started twice would show up as 2.
        for (var tick = 0; tick < 400; tick++)
        {
            duel.Run(0.1f);
            seen.Add((damage.Modifiers.Count, hero.Attackable.AttackSpeed.Modifiers.Count));
        }

        Assert.Equal((1, 1), (seen.Max(counts => counts.Item1), seen.Max(counts => counts.Item2)));
    }

    [Fact]
    public void AShieldBreaksAndReturnsAndAnOldTimerNeverWeakensIt()
    {
        duel.HeroAt(0, 0);
        var max = HeroHealth.HealthMax;
        duel.Take(Shield);
        // The shield holds 0.1 of the maximum: the first hit leaves 0.04 of it, the second uses
        // that up and takes the other 0.02 from health.
        HeroHealth.TakeDamage(0.06f * max);
        HeroHealth.TakeDamage(0.06f * max);
        Assert.Equal(0.98f * max, HeroHealth.Health, 0.01f);
        Assert.Equal(15, duel.Game.RunUntil(() => ShieldLeft() > 0), 0.05f);
        duel.Shot("Medic-shield");

        // Breaks the shield and starts its 15 second timer. The second level is taken 5 seconds
        // in, so the old timer falls due during the 12 second run and must not put the smaller
        // amount back over 0.18.
        HeroHealth.TakeDamage(0.1f * max);
        duel.Run(5);
        duel.Take(Shield);
        duel.Run(12);
        Assert.Equal(0.18f * max, ShieldLeft(), 0.01f);

        HeroHealth.TakeDamage(2 * max);
        Revive();
        duel.Run(2.5f);
        // Two hits of 0.01 bring a full shield of 0.18 down to 0.16, which shows that it came back
        // whole at the second level.
        HeroHealth.TakeDamage(0.01f * max);
        HeroHealth.TakeDamage(0.01f * max);
        Assert.Equal(0.16f * max, ShieldLeft(), 0.01f);
        Assert.Single(duel.Hero.GetComponentsInChildren<ShieldEffect>(includeInactive: true));
    }

    [Fact]
    public void AStunStopsAWalkingVirusInItsTracksAndASecondOneStartsItsTimeOver()
    {
        var hero = duel.HeroAt(-8, 0);
        var virus = duel.Spawn("Sniffle", 8, 0);
        virus.Movable.SetDestination(hero.Position);
        duel.Run(0.5f);
        var place = virus.Position;
        Assert.True(virus.Movable.IsMoving);

        LayStun(virus);
        duel.Run(1);
        LayStun(virus);

        // The second stun came one second after the first, yet a full 1.5 seconds still pass; a
        // timer that had not started over would free the virus sooner.
        Assert.Equal(1.5f, duel.Game.RunUntil(() => virus.Movable.Enabled, 2), 0.05f);
        Assert.True(Vector2.Distance(place, virus.Position) < 0.1f);
    }

    [Fact]
    public void AUnitKilledByThePushingHitDoesNotWalkOn()
    {
        var hero = duel.HeroAt(-6, 0);
        duel.Take(Knockback);
        var victim = duel.Spawn("Sniffle", 0, 0);
        // With one point of health the hit that pushes also kills, so the push is still under way
        // when the unit dies.
        victim.Damageable.HealthSys.SetMaxAndBaseValue(1);
        duel.Attack(hero, new HitLog(victim));

        duel.Game.RunUntil(() => victim.HasDied, 1);
        duel.Run(0.3f);

        Assert.False(victim.Movable.Enabled);
    }

    /// <summary>
    /// Instantiates a new effect at every call, so two calls add two separate objects to the same
    /// unit.
    /// </summary>
    private static void LayStun(Character unit) =>
        unit.CharacterStatus.Add(TemplateManager.Instance.Get("Stun1")!.Instantiate().Require<StunEffect>());

    private void Revive()
    {
        // The respawn window can be found only once it has opened and paused the game, a while
        // after the death.
        duel.Game.RunUntil(() => GameManager.Instance.IsPaused, 2);
        duel.Game.World.Find<BattleRespawnUI>()!.Revive();
    }

    /// <summary>
    /// Gives 0 both for a broken shield and for a hero that has none.
    /// </summary>
    private float ShieldLeft() =>
        (HeroHealth.EffectHandler!.Get(DefenseEffect.DefenseEffectType.Shield) as ShieldEffect)?.Shield ?? 0;
}

/*
 * Follows damage from TakeDamage to what it causes: popups, flash, health bar, death, pooling and
 * respawn. ArenaTest supplies the running Game, the Battle and Spawn; the tests fix a unit's
 * health to a round number so that results can be worked out by hand. Step moves single frames
 * where a flash matters, and Run moves seconds where bars, popups or delayed destruction must
 * finish.
 */
namespace Morrowkettle.Game.Tests;

public sealed class HealthTests : ArenaTest
{
    [Fact]
    public void AHitShowsItsNumberFlashesOnceAndTrailsOnTheBar()
    {
        var virus = Spawn<Virus>(Sniffle, 0, 26);
        var health = virus.Damageable;
        health.HealthSys.SetMaxAndBaseValue(100);
        Assert.False(health.HealthBar.IsShown);

        health.TakeDamage(12.7f);
        var popup = Assert.Single(Game.World.FindAll<TextPopup>());
        var fills = health.HealthBar.GetComponentsInChildren<IFill>();
        // The number is cut off, not rounded: 12.7 shows as 12.
        Assert.Equal("12", popup.GetComponentInChildren<Label>()!.Text);
        // The first fill trails and is still full, while the second drops at once to 87.3 of 100.
        Assert.Equal([1, 0.873f], fills.Select(fill => MathF.Round(fill.FillAmount, 3)));
        Game.Step(4);
        health.TakeDamage(37.3f);
        Assert.Same(Material.Flash, virus.GfxMesh!.ShownMaterial);
        Game.Step(4);
        Assert.NotSame(Material.Flash, virus.GfxMesh.ShownMaterial);

        Game.Run(1.1f);
        // Both hits add up to 50, so the trailing fill has caught up with the other at one half.
        Assert.All(fills, fill => Assert.Equal(0.5f, fill.FillAmount, 0.001f));
        Assert.Empty(Game.World.FindAll<TextPopup>());
    }

    [Fact]
    public void UnderSteadyFireAUnitKeepsItsColoursAndItsNumbersAddUp()
    {
        var virus = Spawn<Virus>(Sniffle, 0, 26);
        virus.Damageable.HealthSys.SetMaxAndBaseValue(1000);
        var whiteFrames = 0;
        for (var frame = 0; frame < 50; frame++)
        {
            virus.Damageable.TakeDamage(2);
            Game.Step();
            whiteFrames += virus.Damageable.IsFlashing ? 1 : 0;
        }

        var numbers = Game.World.FindAll<TextPopup>().Select(popup => popup.GetComponentInChildren<Label>()!.Text);
        // A flash restarted by every hit would stay on for nearly all 50 frames; the range asks
        // for pauses in between.
        Assert.InRange(whiteFrames, 10, 30);
        Assert.Equal(3, numbers.Count());
        // Fifty hits of 2 are gathered into three popups, and no damage may be lost in the
        // gathering.
        Assert.Equal(100, numbers.Sum(int.Parse));
    }

    [Theory]
    [InlineData(0, StatModifierType.Flat, 100, "dead hit")]
    [InlineData(50, StatModifierType.Flat, 100, "dead hit")]
    [InlineData(-30, StatModifierType.Flat, 70, "dead hit")]
    [InlineData(-1, StatModifierType.PercentAdd, 1, "dead")]
    public void WhateverItsHealthModifierAUnitDiesOnceAndStaysDead(
        float amount, StatModifierType type, float damage, string events)
    {
        // In the +50 row a blow of 100 kills, though 150 less 100 would leave 50. In the -30 row
        // 70 is enough. In the -1 percent row health is already nothing, so the unit dies without
        // a hit being reported.
        var virus = Spawn<Virus>(Sniffle, 0, 26);
        var health = virus.Damageable;
        health.HealthSys.SetMaxAndBaseValue(100);
        var heard = new List<string>();
        health.Dead += (_, _) => heard.Add("dead");
        health.Hit += (_, _) => heard.Add("hit");

        health.HealthSys.AddModifier(new(amount, type));
        health.TakeDamage(damage);
        // Taking the modifiers away would give the -30 unit 30 points back, and healing adds more;
        // neither may revive it or let the second blow raise an event.
        health.HealthSys.RemoveAllModifiers();
        health.Heal(10);
        health.TakeDamage(damage);

        Assert.Equal(events, string.Join(' ', heard));
        Assert.True(health.IsDead && virus.HasDied);
    }

    [Fact]
    public void AVirusIsPaidForAndPooledOnceHoweverOftenItIsEndedAndACloneIsWorthNothing()
    {
        var (virus, clone) = (Spawn<Virus>(Sniffle, 0, 26), Spawn<Virus>(Spitter, 5, 26));
        clone.IsInfectorClone = true;

        clone.Die();
        virus.Damageable.TakeDamage(1e6f);
        // The virus is already dying, so this call and both HandleDead calls, one before and one
        // after pooling, must change nothing.
        virus.Die(instantly: true);
        Game.Run(0.3f);
        DestroyHandler.Instance.HandleDead(virus);
        Game.RunUntil(() => virus.SceneObject.IsInPool, 0.3f);
        DestroyHandler.Instance.HandleDead(virus);

        Assert.Same(virus, Spawn<Virus>(Sniffle, 0, 26));
        // Had the virus been pooled twice, the second spawn would hand out the same object again.
        Assert.NotSame(virus, Spawn<Virus>(Sniffle, 5, 26));
        // Leaves time for a destruction still pending from the first life to strike the reused
        // virus.
        Game.Run(1);
        Assert.True(virus.SceneObject.IsActive && !virus.Damageable.IsDead);
        // Two viruses died but one kill counts, as the clone is worth nothing.
        Assert.Equal(1, StageManager.Instance.StageStats.PlayerStats.KillCount);
    }

    [Theory]
    [InlineData(RespawnType.Time)]
    [InlineData(RespawnType.Stage)]
    public void WhatMayRespawnComesBackOnceWhenItsTimeHasCome(RespawnType type)
    {
        var phoenix = new SceneObject("phoenix").AddComponent(new Phoenix { RespawnType = type });
        var stages = StageManager.Instance;

        DestroyHandler.Instance.HandleDead(phoenix);
        Game.Run(1);
        // Reported dead again while waiting to respawn; this must not start a second respawn.
        DestroyHandler.Instance.HandleDead(phoenix);
        Game.Run(1);
        Assert.Equal((false, 0), (phoenix.SceneObject.IsActive, phoenix.Respawns));

        foreach (var _ in Enumerable.Range(0, 2))
        {
            stages.IsStageProgress = true;
            Battle.FinishStage();
            // The timed one is back after the first finished stage and the staged one only once
            // the stage number is 1. Respawns never falls, so the second pass also shows that
            // neither returns twice.
            Assert.Equal(type == RespawnType.Time || stages.CurrentStageNumber == 1 ? 1 : 0, phoenix.Respawns);
            stages.CurrentStageNumber++;
        }
    }

    /// <summary>
    /// Only counts its respawns and does not reactivate itself, so the test sees exactly how often
    /// the handler calls it.
    /// </summary>
    private sealed class Phoenix : Component, IDestroyable, IRespawnable
    {
        public int Respawns { get; private set; }

        public float DestroyDelay => 0.5f;

        public RespawnType RespawnType { get; init; }

        public float RespawnTime => 2;

        public int RespawnStage => 1;

        public bool CanRespawn() => true;

        public void Respawn() => Respawns++;
    }
}

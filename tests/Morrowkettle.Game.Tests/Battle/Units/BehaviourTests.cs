/*
 * Watches units act by their own state machines: guards that sleep, chase and return, rooted ones
 * that burrow, rushers, cells that follow the hero, teleporters and gazers. Each test places units
 * with Spawn or as passive Dummy targets, sets walls between them, and runs the clock until a
 * state, a position or a wound shows the behaviour. Offsets given to these helpers count from
 * Origin, while Position is in world coordinates; x agrees in both because Origin.X is 0.
 */
namespace Morrowkettle.Game.Tests;

public sealed class BehaviourTests : ArenaTest
{
    [Theory]
    [InlineData(Sniffle)]
    [InlineData(Slammer)]
    public void AGuardSleepsThenChasesRoundAWallAttacksAndGoesBackToItsPost(int virusId)
    {
        // The wall is 9 wide and centred, so its ends lie 4.5 from the middle. A virus that strays
        // further than that aside has gone round an end.
        Wall(0, 20, width: 9);
        var virus = Spawn<Virus>(virusId, 0, 24);
        var post = virus.Position;
        Game.Run(2);
        Assert.IsType<SleepState>(StateOf(virus));
        Assert.Equal(post, virus.Position);

        var foe = Dummy(Neutrophil, 0, 15);
        var detour = 0f;
        // The assignment stands before the && so that the widest sideways distance is updated at
        // each check, also while the foe is still unhurt.
        Game.RunUntil(() => (detour = MathF.Max(detour, MathF.Abs(virus.Position.X))) > 0 && IsHurt(foe), 15);
        Assert.True(detour > 4.5f, $"It went only {detour} aside.");

        Remove(foe);
        Game.RunUntil(() => StateOf(virus) is SleepState, 15);
        Assert.InRange(Vector2.Distance(post, virus.Position), 0, 0.8f);
    }

    [Fact]
    public void ARootedGuardAttacksWhatComesInRangeAndNeverMoves()
    {
        var virus = Spawn<Virus>(Lobber, 0, 26);
        var post = virus.Position;
        var foe = Dummy(Neutrophil, 0, 5);
        // The foe is 21 units away and must be left alone. At 14 it is 12 away and gets hit; back
        // at 5 it is out of reach again and the virus falls asleep.
        Game.Run(3);
        Assert.False(IsHurt(foe));

        foe.Transform.Position = Origin + new Vector2(0, 14);
        Game.RunUntil(() => IsHurt(foe), 3);
        foe.Transform.Position = Origin + new Vector2(0, 5);
        Game.RunUntil(() => StateOf(virus) is SleepState, 3);
        // Exact equality, where the walking guard is allowed 0.8: a rooted one must not have
        // shifted at all.
        Assert.Equal(post, virus.Position);
    }

    [Fact]
    public void ARootedGuardBurrowsToTheInfectZoneWhenTheStageTurnsToRush()
    {
        Hero.Damageable.Disable();
        var zone = StageManager.Instance.InfectZone!.Transform.Position;
        // Read before the rush begins: a virus that reaches the zone has to raise this value by
        // 10.
        var fed = StageManager.Instance.BossTumor.InfectSystem.InfectStat.BaseValue + 10;
        var virus = Battle.SpawnVirus(Lobber, zone.X, zone.Y + 24);
        Game.Run(2);
        Assert.IsType<SleepState>(StateOf(virus));

        Battle.Entities.ChangeToRush(true);
        var (last, hops, slid) = (virus.Position, 0, false);
        Game.RunUntil(
            () =>
            {
                if (virus.Position != last && !virus.HasDied)
                {
                    (hops, slid) = (hops + 1, slid || virus.Damageable.HitBox!.SceneObject.IsActive);
                    last = virus.Position;
                }

                return virus.HasDied;
            },
            20,
            "it reaches the infect zone");

        Assert.Equal(fed, StageManager.Instance.BossTumor.InfectSystem.InfectStat.BaseValue);
        // At least two hops show that it crossed the 24 units in stages and not in one jump.
        Assert.True(hops >= 2 && !slid, $"It moved {hops} times, sliding: {slid}.");
    }

    [Fact]
    public void ARusherFightsWhatItMeetsAndThenRunsOnRoundAWall()
    {
        Hero.Damageable.Disable();
        Wall(0, 12, width: 14);
        // The foe stands between the rusher and the wall, so the fight comes first and the way
        // round the wall after it.
        var foe = Dummy(Neutrophil, 0, 17);
        var virus = Spawn<Virus>(Sniffle, 0, 28);
        virus.CharacterStateMachine!.ReplaceStatesTo(StatesType.Rush);
        Game.RunUntil(() => IsHurt(foe), 8);

        Remove(foe);
        // The wall is at 12, so getting below 8 means the virus has passed it.
        Game.RunUntil(() => virus.Position.Y < Origin.Y + 8, 10);
        Assert.IsType<RushState>(StateOf(virus));
    }

    [Fact]
    public void ACellGoesRoundAWallToAFoeAndComesBackToTheHero()
    {
        Wall(0, 7, width: 7);
        var foe = Dummy(Sniffle, 0, 11);
        var cell = Spawn<Cell>(Neutrophil, 0, 3);
        Game.RunUntil(() => IsHurt(foe), 8);
        // The cell started at 3, below the wall at 7. Being above it when the foe is hurt shows
        // that it walked round and did not strike through.
        Assert.True(cell.Position.Y > Origin.Y + 7);

        Remove(foe);
        // The hero moves 9 units aside, so the cell has to walk to come within 6 of it and cannot
        // pass by standing still.
        Hero.Transform.Position += new Vector2(9, 0);
        Game.RunUntil(() => Vector2.Distance(cell.Position, Hero.Position) < 6, 8);
        Assert.IsType<FollowState>(cell.CharacterStateMachine!.CurrentState);
    }

    [Fact]
    public void ATeleporterIsOutOfReachWhileAwayAndComesBackWhole()
    {
        var virus = Spawn<Virus>(Blinker, 0, 26);
        var foe = Dummy(Neutrophil, 0, 12.5f);
        var start = virus.Position;

        // An inactive hit box marks the time away. It must be back within 2 seconds, at another
        // place, and the virus must still be able to hurt its foe afterwards.
        Game.RunUntil(() => !virus.Damageable.HitBox!.SceneObject.IsActive, 15);
        Game.RunUntil(() => virus.Damageable.HitBox!.SceneObject.IsActive, 2);

        Assert.NotEqual(start, virus.Position);
        Game.RunUntil(() => IsHurt(foe), 15);
    }

    [Fact]
    public void ATeleporterEndedAsItReappearsStaysOutOfTheFight()
    {
        var virus = Spawn<Virus>(Blinker, 0, 26);
        Dummy(Neutrophil, 0, 12.5f);
        var start = virus.Position;
        Game.RunUntil(() => Vector2.Distance(start, virus.Position) > 1, 15);
        // The jump itself is over, and 0.2 seconds later the virus is still reappearing. Dying now
        // must also cancel the step that would switch its Damageable on again.
        Game.Run(0.2f);

        virus.Die(instantly: true);

        // Stops at whichever comes first, so a virus that rejoins the fight before it reaches its
        // pool fails the next check.
        Game.RunUntil(() => virus.SceneObject.IsInPool || virus.Damageable.Enabled, 1);
        Assert.True(virus.SceneObject.IsInPool);
    }

    [Fact]
    public void AGazerSleepsOnUntilNoWallHidesItsFoe()
    {
        Wall(0, 22, width: 6);
        var virus = Spawn<Virus>(Gazer, 0, 26);
        var foe = Dummy(Neutrophil, 0, 18);
        Game.Run(1);
        Assert.IsType<SleepState>(StateOf(virus));

        // The foe moves from 8 units away to about 8.2, so the distance hardly changes. What
        // differs is that the line to it now passes clear of the wall's end.
        foe.Transform.Position = Origin + new Vector2(8, 24);
        Game.RunUntil(() => IsHurt(foe), 5);
    }

    [Fact]
    public void ARecycledVirusForgetsItsOldPost()
    {
        var virus = Spawn<Virus>(Sniffle, 0, 28);
        var oldPost = virus.Position.Y;
        Remove(virus);
        // The pool has to hand back the same object, otherwise the test would prove nothing about
        // leftovers from its first life.
        Assert.Same(virus, Spawn<Virus>(Sniffle, 0, 14));

        // A blow from the hero opens the combat zone round the virus's post. The zone must lie at
        // the new post near 14 and not reach the old one near 28.
        virus.Damageable.TakeDamage(1, Hero.Attackable);

        Assert.True(CombatZone.Instance.IsInZone(virus.Position.Y - 1));
        Assert.False(CombatZone.Instance.IsInZone(oldPost - 1));
    }

    private static object? StateOf(Virus virus) => virus.CharacterStateMachine!.CurrentState;
}

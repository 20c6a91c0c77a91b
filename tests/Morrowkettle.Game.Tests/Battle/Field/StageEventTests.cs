/*
 * Builds short battles from a text map and script lines, then checks when a script event fires and
 * what it spawns, starts or removes. Most tests hand a map row and their script to Stage, cause
 * the condition by moving the hero, killing a target or adding a virus, let game time run, and
 * count what stands on the field. Columns lie 2 units apart with the middle one at x 0, so a zone
 * in the third column is at -8 and one in the eleventh at 8. A symbol that an event spawns is
 * absent from the field until that event fires.
 */
namespace Morrowkettle.Game.Tests;

/// <summary>Each condition and action, in a running stage that a rooted guard far away keeps open.</summary>
public sealed class StageEventTests
{
    [Fact]
    public void AZoneFiresOnceWhenEnteredAndAPersistentOneAgainAndAgain()
    {
        using var battle =
            Stage("a . 1 . . . . . . . 2 . b", "when entered 1: spawn a", "when entered 2 every 2: spawn b");
        battle.Game.Run(1);
        Assert.Equal(0, Sniffles(battle));

        // Five seconds inside zone 1 still give one Sniffle, because an event without "every" is
        // spent after its first firing.
        StandAt(battle, -8, seconds: 5);
        Assert.Equal(1, Sniffles(battle));
        // Zone 2 fires on entry and again after 2 and 4 seconds, so five seconds add three
        // Sniffles to the one from zone 1, which makes 4.
        StandAt(battle, 8, seconds: 5);
        Assert.Equal(4, Sniffles(battle));

        battle.FinishStage();
        Assert.Empty(battle.Game.World.FindAll<EventZone>());
    }

    [Fact]
    public void WhatAClearSweepsAwayFiresNoEvent()
    {
        using var battle = Stage("W . . . . . ^ . . . . . .", "when gone W: spawn ^");
        // Clearing the stage removes W as well, yet its "when gone" must stay silent, or thorns
        // would be left behind on the cleared field.
        battle.FinishStage();
        Assert.Empty(battle.Game.World.FindAll<Thorn>());
    }

    [Theory]
    [InlineData("when gone #: spawn a", "#", 0)]
    [InlineData("when gone any #: spawn a", "#", 1)]
    [InlineData("when gone W: spawn a", "W", 0)]
    [InlineData("when gone any W: spawn a", "W", 1)]
    [InlineData("when infected T: spawn a", "T", 0)]
    [InlineData("when infected any T: spawn a", "T", 1)]
    public void TargetsFireOnceAtTheFirstOrAtTheLast(string line, string symbol, int afterFirst)
    {
        using var battle = Stage($"{symbol} . . . . . a . . . . . {symbol}", line);
        var world = battle.Game.World;
        // Each symbol stands at both ends of the row, so there are two strokes. They are gathered
        // before the first one falls, which keeps the second valid after the first target has left
        // the world.
        var strokes = symbol switch
        {
            "#" => world.FindAll<Wall>().ConvertAll<Action>(wall => wall.Die),
            "W" => world.FindAll<CellWall>().ConvertAll<Action>(wall => wall.Die),
            _ => world.FindAll<Tumor>().ConvertAll<Action>(tumor => () => tumor.OnInfect(Sniffle)),
        };

        strokes[0]();
        battle.Game.Run(1);
        Assert.Equal(afterFirst, Sniffles(battle));
        strokes[1]();
        battle.Game.Run(1);
        // One Sniffle is right in both variants: with "any" the first stroke has already spent the
        // event, without it only the last stroke fires it.
        Assert.Equal(1, Sniffles(battle));
    }

    [Fact]
    public void ATumourGoingBackToItsPoolIsNotAnInfection()
    {
        using var battle = Stage("T . . . . . a . . . . . .", "when infected T: spawn a");
        // Die sends the tumour away without OnInfect, the call that the infection cases above use,
        // so the event has nothing to hear.
        battle.Entities.TumorList[0].Die();
        battle.Game.Run(2);
        Assert.Equal(0, Sniffles(battle));
    }

    [Fact]
    public void AnEventWhoseActionMeetsItsConditionAgainFiresOnce()
    {
        // The started wave adds one virus, which changes the count while it is still under 5.
        // Unless the event is spent before its action runs, it would start the wave again from
        // within itself.
        using var battle =
            Stage(". . . . . . 1 . . . . . .", "wave 1 Sniffle from 1 as more", "when under 5: start more");
        battle.Game.Run(2);
        Assert.Equal(1, Sniffles(battle));
    }

    [Fact]
    public void ADelayedEventHearsOnlyLaterChangesAndNeverOutlivesItsStage()
    {
        using var battle =
            Stage("# . . . . . . . . . . . ~", "when under 3 after 1: spawn #", "when under 3 after 4: spawn ~");
        // Two seconds pass the first event's delay of 1 but not the second's delay of 4. The field
        // has been under 3 throughout, yet nothing spawns, since a condition is looked at only
        // when the count changes after the delay.
        battle.Game.Run(2);
        Assert.Empty(battle.Game.World.FindAll<Obstacle>());
        // This spawn is the change the first event waits for: the count moves and is still under
        // 3, so the wall appears within the call, with no frame run.
        battle.SpawnVirus(Sniffle, 0, 80);
        Assert.IsType<Wall>(Assert.Single(battle.Game.World.FindAll<Obstacle>()));

        battle.FinishStage();
        // The same kind of change after the clear must find no listener left from the finished
        // stage.
        battle.SpawnVirus(Sniffle, 0, 80);
        Assert.Empty(battle.Game.World.FindAll<Obstacle>());
    }

    [Theory]
    [InlineData("", 0)]
    [InlineData(" in 2", 2)]
    public void ObstaclesAndOrgansComeAndGo(string timer, int standing)
    {
        using var battle =
            Stage("# . 1 . . . W . . . 2 . .", "when entered 1: spawn # W", $"when entered 2: remove # W{timer}");
        int Standing() => battle.Game.World.FindAll<Wall>().Count + battle.Game.World.FindAll<CellWall>().Count;
        Assert.Equal(0, Standing());
        StandAt(battle, -8, seconds: 1);
        Assert.Equal(2, Standing());
        StandAt(battle, 8, seconds: 1.5f);
        Assert.Equal(standing, Standing());
        battle.Game.Run(1.5f);
        Assert.Equal(0, Standing());
    }

    [Fact]
    public void AWaveStartedTwiceIsStoppedWhole()
    {
        using var battle = Stage(
            ". . 1 . . . . . . . 2 . .",
            "wave endless Sniffle from top every 1 as flood",
            "when entered 1: start flood, start flood",
            "when entered 2: stop flood");
        // Both copies of the wave send a Sniffle at once and another after 1 second, so 1.5
        // seconds give 2 x 2 = 4. The count must then hold for 3 seconds, which it would not if
        // "stop" ended just one copy.
        StandAt(battle, -8, seconds: 1.5f);
        StandAt(battle, 8, seconds: 3);
        Assert.Equal(4, Sniffles(battle));
    }

    [Fact]
    public void AnEndlessWaveWithoutAnIntervalMakesOneBurstAFrameWhileTheBattleIsNotPaused()
    {
        using var battle = Stage(". . . . . . 1 . . . . . .", "wave endless Sniffle from 1 by 2 every 0");
        // The wave is already running when the stage is handed over, so the test measures growth
        // from here: 3 frames of 2 viruses make 6.
        var before = Sniffles(battle);
        battle.Game.Step(3);
        Assert.Equal(before + 6, Sniffles(battle));

        GameManager.Instance.Pause();
        battle.Game.Step(30);
        Assert.Equal(before + 6, Sniffles(battle));
        GameManager.Instance.Resume();
        battle.Game.Step(3);
        Assert.Equal(before + 12, Sniffles(battle));
    }

    [Theory]
    [InlineData(5, "rage", 1)]
    [InlineData(1, "extreme-rage", 0.4f)]
    public void TheBossSRagesFireTheirEvents(int rounds, string condition, float wound)
    {
        var stage = $"""
            Boss:
              bigWave: true
              script: |
                wave 2 Sniffle from left by 2 as anger
                when {condition}: start anger
            """;
        using var battle = TestBattle.Staged(stage, rounds);
        battle.StartNextStage();
        Assert.Equal(0, Sniffles(battle));
        battle.Boss.Damageable.TakeDamage(battle.Boss.Damageable.HealthMax * wound);
        // No frame runs between the blow and this count, so the event and the wave's first burst
        // have to happen inside TakeDamage.
        Assert.Equal(2, Sniffles(battle));
    }

    /// <summary>The row lies at y 60.</summary>
    private static TestBattle Stage(string row, params string[] script)
    {
        // Only letters that occur in the row get a legend entry; the other symbols used here are
        // understood without one.
        var legend = string.Join(", ", "ab".Where(row.Contains).Select(symbol => $"{symbol}: Sniffle"));
        // The guard's row, twelve empty rows and the given row make fourteen lines. The given row
        // comes last and so lies at the map's bottom.
        string[] map = ["L............", .. Enumerable.Repeat(".............", 12), row];
        return TestBattle.Staged(
            $"One:\n  legend: {{ {legend} }}\n  bottom: 60\n  map: |\n    {string.Join("\n    ", map)}"
            + $"\n  script: |\n    {string.Join("\n    ", script)}").SidelineHero();
    }

    /// <summary>
    /// The guard that holds the stage open is of another kind and is not counted, so an untouched
    /// field gives 0.
    /// </summary>
    private static int Sniffles(TestBattle battle) =>
        battle.Entities.GetAllVirus().Count(virus => virus.CharacterId == Sniffle);

    private static void StandAt(TestBattle battle, float x, float seconds)
    {
        // The hero jumps straight to the spot, so it enters no zone lying between the two places.
        battle.Hero.Transform.Position = new Vector2(x, 60);
        battle.Game.Run(seconds);
    }
}

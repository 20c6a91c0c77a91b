/*
 * Follows battles through the flow of stages: viruses held back and released, the clear with its
 * reward, the boss's rage, and what carries over into the next stage or round. Tests about stages
 * write them as YAML for TestBattle.Staged and step the game clock; those about the purse,
 * mutation or the timeline use a quiet battle without a stage. RunUntil gives the seconds it took,
 * which lets a test check a duration as well as an outcome.
 */
namespace Morrowkettle.Game.Tests;

public sealed class StageFlowTests
{
    [Fact]
    public void PendingVirusesComeAsTheFieldThinsAndTheEmptyFieldClearsAndPays()
    {
        using var battle = TestBattle.Staged("""
            One:
              reward: [40, 5]
              legend: { a: Sniffle, "=": Wall lasts 2 }
              bottom: 70
              map: |
                # a . s . . a . . s . a =
              script: |
                pending 1: a
            """).SidelineHero();
        // The bonus has to be set before the clear pays out: 40 vitamins and half as much again
        // make the 60 expected below.
        battle.Hero.AdditionalVitaminPct = 0.5f;
        var purse = battle.Hero.Vitamin.Amount;
        battle.Game.Run(1.5f);
        battle.Entities.GetAllVirus()[0].Die();
        battle.Game.Run(1);
        // The row holds three a and two s. Less the one killed that leaves 4, so the a viruses
        // held back must have arrived by now.
        Assert.Equal(4, battle.Entities.VirusCount);

        battle.Entities.ClearViruses();
        battle.Game.RunUntil(() => !battle.Stages.IsStageProgress, limit: 2.2f);
        battle.Game.Run(1.1f);
        Assert.Equal(purse + 60, battle.Hero.Vitamin.Amount);
        Assert.Equal(battle.Stages.Settings.PlayerSpawnPoint1, battle.Hero.Position);
        // The # wall at the left end went with the stage, while the one that "lasts 2" outlives
        // the clear. It stands in the thirteenth column, six columns of 2 units right of the
        // middle, hence 12.
        Assert.Equal(12, Assert.Single(battle.Game.World.FindAll<Wall>()).Transform.Position.X);
    }

    [Fact]
    public void ABigWaveNeedsFiveSecondsOfRageAndLeadsToAStrongerRound()
    {
        using var battle = TestBattle.Staged("");
        battle.StartNextStage();
        battle.SidelineHero().Game.Run(8);
        // Taking the boss's whole health begins the rage and does not end the stage at once. The
        // stage must stay in progress for at least 5 more seconds.
        battle.Boss.Damageable.TakeDamage(battle.Boss.Damageable.HealthMax);
        Assert.InRange(battle.Game.RunUntil(() => !battle.Stages.IsStageProgress), 5, 7.2f);
        battle.Game.RunUntil(
            () => PopupManager.Instance.GetPopup(Popup.PopupType.BattleStageReward) is not null, limit: 1);
        // The reward popup holds the game paused, so the test goes on through FinishStage and not
        // by running the clock.
        Assert.True(GameManager.Instance.IsPaused);

        battle.FinishStage();
        battle.StartNextStage();
        // Round, boss level and the level of newly spawned viruses rise together from 1 to 2.
        Assert.Equal((2, 2, 2),
            (battle.Stages.Round, battle.Boss.Level, battle.SpawnVirus(Sniffle, 0, 70).SynthesisLevel.Level));
    }

    [Theory]
    [InlineData(0.4f, 2)]
    [InlineData(0.6f, 3)]
    [InlineData(1, 7)]
    public void AWaveBegunInTheRageGrowsWithTheGauge(float gauge, int viruses)
    {
        using var battle = TestBattle.Staged("""
            Boss:
              bigWave: true
              script: |
                wave 2 Sniffle from left every 0 after 1
            """);
        battle.StartNextStage();
        // The gauge is filled before the rage starts, and the clock then runs just past the wave's
        // delay of 1 second, so its one burst is out when the viruses are counted.
        battle.Boss.InfectSystem.AddInfect(battle.Boss.GetStats().InfectMax * gauge);
        battle.Boss.StartRage();
        battle.Game.Run(1.1f);
        Assert.Equal(viruses, battle.Entities.VirusCount);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(4)]
    public void AWallPlacedCapturedHoldsOutAsAtLevelOneAndStandsAtTheVirusLevel(int virusLevel)
    {
        using var battle = TestBattle.Staged("""
            One: { bottom: 86, map: 'L............' }
            Two:
              legend: { X: CellWall infected Sniffle }
              bottom: 60
              map: |
                . . . . . . X . . . . . .
            """).SidelineHero();
        battle.FinishStage();
        // The level is changed between the stages, before the second map is placed, because the
        // wall takes its level when it is put down. The first stage exists to give the test this
        // moment.
        StageStats.VirusStats.Level = virusLevel;
        battle.StartNextStage();
        battle.Game.Run(1);

        var wall = Assert.Single(battle.Game.World.FindAll<CellWall>());
        var captured = Assert.Single(battle.Entities.InfectableInField);
        var atLevelOne = wall.Data!.GetStats().GetStatsBaseOnLevel(1).InfectedHealth;
        // At virus level 4 the wall itself reads level 4, but the health of its captured form
        // still comes from the level 1 stats. The case with level 1 shows that both agree there.
        Assert.Equal((virusLevel, atLevelOne), (wall.Level, captured.Damageable.HealthMax));
    }

    [Fact]
    public void DropsStopAtFiftyOneAndTheSweepCreditsNoneOfThem()
    {
        // The reward is zero, so a change in the purse could come only from the items swept up.
        using var battle = TestBattle.Staged("One:\n  reward: [0, 0]\n  map: |\n    L............");
        var (items, purse) = (battle.Stages.StageItems, battle.Hero.Vitamin.Amount);
        // The limit is tested before each item is added: it is still open with 50 listed and
        // closed once the 51st is in.
        for (var listed = 0; listed < 51; listed++)
        {
            Assert.False(items.IsItemMax);
            items.Add(battle.Spawn<Item>(Virus.VitaminItemId, 0, 60));
        }

        Assert.True(items.IsItemMax);
        battle.FinishStage();
        Assert.Equal(purse, battle.Hero.Vitamin.Amount);
        Assert.Empty(battle.Game.World.FindAll<Item>());
    }

    [Fact]
    public void AKindMutatesAtItsThirdCapture()
    {
        using var battle = TestBattle.Quiet();
        var kind = battle.Stages.StageStats.GetVirusStats(Sniffle)!;
        // Two captures leave the kind one short of the threshold; the next brings it to 3, and a
        // virus spawned after that is the mutant.
        kind.AddInfectExp(2);
        Assert.Equal("Sniffle", battle.SpawnVirus(Sniffle, 0, 70).Name);
        kind.AddInfectExp(1);
        Assert.Equal("SniffleMutant", battle.SpawnVirus(Sniffle, 0, 70).Name);
    }

    [Fact]
    public void ThePurseCapsGainsButNotSpending()
    {
        using var battle = TestBattle.Quiet();
        var purse = battle.Hero.Vitamin;
        purse.SetMaxAmount(500);
        purse.SetAmount(495);
        var seen = new List<int>();
        purse.OnAmountChanged += (_, _) => seen.Add(purse.Amount);
        foreach (var amount in new[] { 10, 10, -520 })
            purse.AddAmount(amount);
        // 495 + 10 is cut to 500. The second 10 changes nothing and raises no event. Then 500 -
        // 520 gives -20, since spending has no floor at zero.
        Assert.Equal([500, -20], seen);
    }

    [Fact]
    public void TheTimelineAppliesAnEntryAFrameAndRunsWhatIsStillReserved()
    {
        var files = new Dictionary<string, string>
        {
            ["assets/timeline.yaml"] =
                "A: !Timeline { time: 1, bigWave: true }\nB: !Timeline { time: 0 }\nC: !Timeline { time: 0 }",
        };
        var library = new ContentLibrary(new MemorySource(files), typeof(Timeline).Assembly);
        using var battle = TestBattle.Quiet();
        var timeline = TimelineManager.Instance;
        var calls = new List<string>();
        // A named function, so that the same callback can be given to Reserve and to
        // CancelReserve.
        void Withdrawn() => calls.Add("withdrawn");
        timeline.Reserve(2, () => calls.Add("second"));
        timeline.Reserve(2, Withdrawn);
        timeline.CancelReserve(2, Withdrawn);
        timeline.TimelineApplied += (_, e) => calls.Add(((Timeline)e.Timeline).Name);

        timeline.SetTimeline("ABC".Select(name => (ITimeline)library.Get<DesignerAsset>(name.ToString())));
        timeline.StartTimeline();
        battle.Game.Step();
        // B and C are both due at time 0, but a frame applies a single entry, so C is still
        // waiting.
        Assert.Equal(["B"], calls);
        timeline.ApplyTimelineUntil(3);
        // Applying up to 3 runs the callback reserved for 2 ahead of the waiting C. The withdrawn
        // one stays silent, and A comes about a second later as the fourth call.
        Assert.Equal(["B", "second", "C"], calls);
        Assert.InRange(battle.Game.RunUntil(() => calls.Count == 4), 0.95f, 1.05f);
    }
}

/*
 * Plays a real battle with the test keys. EnterBattle types the phrase at the title, which is what
 * makes the keys work, and goes through the lobby until viruses are on the field. The tests then
 * tap keys and read the effect from the hero, the stage and the boss. StartNextStage takes the
 * game from a finished stage into the next one.
 */
namespace Morrowkettle.Game.Tests;

/// <summary>The test mode's keys, in a battle reached through the title's admin field.</summary>
public sealed class ShortcutTests
{
    private const string Phrase = "sesame";
    private const int AntibodyZoneId = 4001;

    private static readonly HeadlessOptions WithPhrase =
        new() { Settings = plain => plain with { TestPhrase = Phrase } };

    private static StageManager Stages => StageManager.Instance;

    private static Player Hero => GameManager.Instance.LocalPlayer!;

    [Fact]
    public void WithoutThePhraseTheKeysDoNothing()
    {
        using var battle = TestBattle.Of();
        // Even with the Test object switched on, the keys stay dead, since this battle has no
        // phrase in its settings.
        battle.Game.World.Find<Test>(includeInactive: true)!.SceneObject.SetActive(true);
        var vitamins = Hero.Vitamin.Amount;

        battle.Game.Tap(Key.V, Key.P);

        Assert.Equal((vitamins, 1), (Hero.Vitamin.Amount, GameTime.Scale));
    }

    [Fact]
    public void TheKeysGiveAndSwitch()
    {
        using var game = new TestGame(WithPhrase);
        EnterBattle(game);
        var hud = BattleUIManager.Instance.BattleUI.SceneObject;
        // Set before the keys are tapped, because it decides which type of gene is given; the
        // gene's id is the number of the enum value.
        Test.Instance.GeneType = GeneData.Type.Attack;

        game.Tap(Key.V, Key.G, Key.Y, Key.U, Key.X, Key.P, Key.Digit3, Key.F, Key.O, Key.J, Key.C);
        Assert.Equal(Hero.Vitamin.MaxAmount, Hero.Vitamin.Amount);
        Assert.Equal(1, Hero.GeneSystem!.GetAcquiredGene((int)GeneData.Type.Attack).Level);
        Assert.NotEmpty(Hero.AntigenInventory.GetAntigens());
        Assert.All(Hero.AntigenInventory.GetAntigens().Values, amount => Assert.InRange(amount, 10, 19));
        Assert.Equal((false, false, 0), (hud.ActiveSelf, Stages.Spawner.SceneObject.ActiveSelf, GameTime.Scale));
        Assert.Equal(1, Stages.CurrentStageNumber);

        // U, X and P are switches: the first tap turned the HUD, the spawner and the clock off,
        // and this second one brings them back.
        game.Tap(Key.U, Key.X, Key.P, Key.E);
        Assert.Equal((true, true, 1), (hud.ActiveSelf, Stages.Spawner.SceneObject.ActiveSelf, GameTime.Scale));
        Assert.Equal(50, Hero.GeneLevel.Exp);

        // The heart must stand before the next round of keys, which is expected to infect it.
        var heart = BuildManager.Instance.Build(2001, new Vector2(0, 20), Hero)!;
        BuildManager.Instance.Build(2003, new Vector2(8, 30), Hero);
        // The amount of infection that the keys hand out, seen below on the boss tumour.
        Test.Instance.Infect = 30;
        game.Tap(Key.V, Key.F, Key.O, Key.I, Key.M, Key.L);
        Assert.NotNull(Hero.ControlledCells.GetCell(1101));
        Assert.True(heart.Infectable!.IsInfected);
        Assert.True(Stages.BossTumor.InfectSystem.InfectStat.BaseValue >= 30);
        Assert.Equal((0, 2), (Stages.StageEntities.VirusCount, Hero.GeneLevel.Level));
    }

    [Fact]
    public void TheKeysCallAntibodiesClearTheGroundAndChooseTheNextStage()
    {
        using var game = new TestGame(WithPhrase);
        EnterBattle(game);
        // Fills up the vitamins before the laboratory is built and put to research.
        game.Tap(Key.V);
        var laboratory = (Laboratory)BuildManager.Instance.Build(LaboratoryId, new Vector2(8, 30), Hero)!;
        Assert.True(laboratory.ResearchAntibody(0));
        var wall = FactoryManager.Instance.CreateSceneInstance<Obstacle>(WallId, new Vector2(-12, 50))!;
        var zone = FactoryManager.Instance.CreateSceneInstance<Zone>(AntibodyZoneId, new Vector2(12, 50))!;
        // A wall or zone made by the factory is not yet known to the stage, so both are registered
        // before the keys that clear the ground.
        Stages.StageEntities.AddObstacle(wall);
        Stages.StageEntities.AddZone(zone);
        // Makes the next stage number 4, where it would otherwise be 2.
        Test.Instance.TargetStage = 4;

        game.Tap(Key.Digit3, Key.C, Key.J);
        game.Run(1);
        Assert.Equal(2, game.World.FindAll<AntibodyWbc>().Count);
        Assert.Equal((false, false), (wall.SceneObject.IsActive, zone.SceneObject.IsActive));

        game.Tap(Key.T);
        StartNextStage(game);
        Assert.Equal(4, Stages.CurrentStageNumber);
    }

    [Fact]
    public void TheKeysCrossAChapter()
    {
        using var game = new TestGame(WithPhrase);
        EnterBattle(game);
        // T ends the running stage, and the next one does not begin until it is asked for.
        game.Tap(Key.K, Key.T);
        Assert.False(Stages.IsStageProgress);

        game.Tap(Key.B);
        StartNextStage(game);
        Assert.True(Stages.IsBigWave);

        game.Tap(Key.R);
        Assert.Equal(2, Stages.Round);
        game.Tap(Key.T);
        StartNextStage(game);
        // N makes the coming stage the last one, so the chapter need not be played through.
        game.Tap(Key.N);
        StartNextStage(game);
        Assert.True(Stages.IsLastStage);

        var boss = Stages.BossTumor.Damageable;
        // The boss cannot be hurt until its Damageable is enabled, so the keys would come too
        // early without this wait.
        game.RunUntil(() => boss.Enabled);
        game.Tap(Key.B, Key.R, Key.K);
        Assert.True(Stages.IsStageProgress);
        Assert.Equal((Stages.Chapter.TotalStage, 5), (Stages.CurrentStageNumber, Stages.Round));
        // In the last stage the keys do not end the fight; they leave the boss with about 80
        // percent of its health. Only T then clears the chapter.
        Assert.Equal(0.8f, boss.Health / boss.HealthMax, 0.03f);

        game.Tap(Key.T);
        game.RunUntil(() => GameManager.Instance.IsClear);
    }

    private static void EnterBattle(TestGame game)
    {
        game.Click("Admin");
        // The phrase goes into the admin field that was just clicked, so it has to be typed before
        // the title is left.
        game.Host.Input.Type(Phrase);
        game.RunToFirstScene();

        // Outside a battle every key is dead.
        game.Tap([.. Enum.GetValues<Key>().Where(key => key is >= Key.A and <= Key.Digit0)]);
        game.RunUntil(() => UIInspector.Find("Skip") is not null);
        game.Click("Skip");
        game.RunUntil(() => LobbyManager.HasInstance);
        game.Run(1);
        game.Click("Play");
        game.RunUntil(() => GameManager.Instance?.LocalPlayer is not null);
        // Waits for the first viruses, so the tests begin in a stage that is truly under way.
        game.RunUntil(() => Stages.StageEntities.VirusCount > 0);
        game.Run(1);
    }

    private static void StartNextStage(TestGame game)
    {
        // Popups may open at different moments after a stage, so they are closed once a second for
        // eight seconds instead of once.
        for (var second = 0; second < 8; second++)
        {
            game.Run(1);
            PopupManager.Instance.CloseAll();
        }

        Stages.Next();
        game.RunUntil(() => Stages.IsStageProgress);
        // Gives the new stage time to settle before the test reads it or taps more keys.
        game.Run(4);
    }
}

namespace Morrowkettle.Game.Tests;

/// <summary>
/// A real battle, with its chapter scene and HUD, booted without the lobby or a server.
/// </summary>
public sealed class TestBattle : IDisposable
{
    private const string AllViruses =
        "{ Sniffle: 1, Spitter: 1, Burr: 1, Popper: 1, Driller: 1, Lobber: 1, Belcher: 1, "
        + "Slammer: 1, Blinker: 1, Ricochet: 1, Gazer: 1, Hisser: 1 }";

    private readonly LevelLoader.SceneList scene;

    private TestBattle(LevelLoader.SceneList scene, int seed, Action<UserSerializable>? account, Func<string>? chapter)
    {
        this.scene = scene;
        Game = new TestGame(seed);
        try
        {
            Game.LoadBattleAssets(scene);
            GamerServices.Instance.LoadAll();
            account?.Invoke(GamerServices.Instance.User);
            Enter(chapter?.Invoke());
        }
        catch
        {
            Game.Dispose();
            throw;
        }
    }

    public TestGame Game { get; }

    public StageManager Stages => StageManager.Instance;

    public StageEntities Entities => Stages.StageEntities;

    public Player Hero => GameManager.Instance.LocalPlayer!;

    public BossTumor Boss => Stages.BossTumor;

    public BattleUI Hud => BattleUIManager.Instance.BattleUI;

    /// <summary>A shipped chapter, at the moment its first stage is announced.</summary>
    public static TestBattle Of(
        LevelLoader.SceneList scene = LevelLoader.SceneList.Chapter1_1, int seed = 1,
        Action<UserSerializable>? account = null) =>
        new(scene, seed, account, null);

    /// <summary>
    /// An empty field on which no stage starts or clears by itself: the hero at (0, 40), the build zones, and the boss
    /// hidden. Every virus kind may be spawned.
    /// </summary>
    public static TestBattle Quiet(
        LevelLoader.SceneList scene = LevelLoader.SceneList.Chapter1_1, int seed = 1,
        Action<UserSerializable>? account = null)
    {
        var battle = new TestBattle(scene, seed, account, () => ChapterText("", rounds: 5, BossOf(scene)));
        battle.Stages.StopAllRoutines();
        battle.Game.Run(1);
        return battle;
    }

    /// <summary>
    /// A chapter of these stages, written as under <c>stages:</c> in a chapter file and followed by as many empty
    /// big waves as its rounds need. It returns as the first stage starts. In the legend s is Sniffle and L Lobber.
    /// </summary>
    public static TestBattle Staged(string stages, int rounds = 5, Action<UserSerializable>? account = null)
    {
        const LevelLoader.SceneList scene = LevelLoader.SceneList.Chapter1_1;
        var battle = new TestBattle(scene, 1, account, () => ChapterText(stages, rounds, BossOf(scene)));
        battle.Game.RunUntil(() => battle.Stages.IsStageProgress);
        return battle;
    }

    /// <summary>For <c>account</c>: a first-level card of every cell.</summary>
    public static void OwnEveryCell(UserSerializable account)
    {
        foreach (var id in Enumerable.Range(Neutrophil, 6))
            account.Inventory.OnChanged(new ItemSerializable(id, 1, 1));
    }

    /// <summary>The text of a chapter file around these stages.</summary>
    public static string ChapterText(string stages, int rounds = 5, string boss = "BossPolyp")
    {
        var closing = Enumerable.Range(1, rounds - (stages.Split("bigWave: true").Length - 1))
            .Select(round => $"\n  Closing{round}: {{ bigWave: true }}");
        return $"stages:\n  {stages.ReplaceLineEndings("\n  ")}{string.Concat(closing)}\nboss: {boss}\n"
            + $"viruses: {AllViruses}\nlegend: {{ s: Sniffle, L: Lobber }}\nsettings: {{ round: {rounds} }}";
    }

    public static StagePreset ReadChapter(ContentLibrary library, string text)
    {
        var files = new MemorySource(new Dictionary<string, string> { ["test.yaml"] = text });
        return ChapterReader.Read(library, "Test", new ContentLibrary(files).ReadYaml("test.yaml"));
    }

    /// <summary>
    /// Loads the battle's scenes and runs until the hero is in the field; for a second battle in one run.
    /// </summary>
    public void Enter(string? chapterText = null)
    {
        LevelLoader.Instance.LoadRemoteLevel(
            [scene.ToString(), "BattleUI"], clearPrevious: true, LoadSceneMode.Additive, activate: false,
            controlLoadingUI: false);
        Game.WaitFor(() => LevelLoader.Instance.IsReady);
        if (chapterText is not null)
        {
            var stages = Game.World.Find<StageManager>(includeInactive: true)!;
            stages.Chapter = new ChapterSo
            {
                ChapterId = stages.Chapter.ChapterId,
                ChapterNumber = stages.Chapter.ChapterNumber,
                StagePreset = ReadChapter(Game.World.Content, chapterText),
            };
        }

        LevelLoader.Instance.ActivateLoadingScenes();
        Game.RunUntil(() => GameManager.Instance.LocalPlayer is not null);
    }

    /// <summary>Spawns from a record: a cell, organ, obstacle, zone or item, by its base class.</summary>
    public T Spawn<T>(int id, float x, float y) where T : Component =>
        FactoryManager.Instance.CreateSceneInstance<T>(
            id, new Vector2(x, y), 0, GameManager.Instance.DynamicContainer)!;

    public Virus SpawnVirus(int id, float x, float y, bool rush = false) =>
        Stages.Spawner.SpawnVirus(
            id, new Vector2(x, y), rush, randOffset: false, GameManager.Instance.DynamicContainer)!;

    /// <summary>Builds an organ for the hero, who is given its price.</summary>
    public Organ Build(int id, float x, float y)
    {
        Hero.Vitamin.AddAmount(
            DataManager.Instance.GetData<IOrganData>(id)!.GetStats().GetStatsBaseOnLevel(1).BuildCost);
        return BuildManager.Instance.Build(id, new Vector2(x, y), Hero)!;
    }

    /// <summary>A bare solid box that no pool or stage knows of.</summary>
    public void Wall(Vector2 center, Vector2 size)
    {
        var wall = new SceneObject("Wall", GameManager.Instance.DynamicContainer);
        wall.Layer = EngineHelper.Layer.Environment;
        wall.Transform.Position = center;
        wall.AddComponent(new BoxCollider { Size = size });
        Game.Step(2);
    }

    /// <summary>The hero neither attacks nor can be found by viruses.</summary>
    public TestBattle SidelineHero()
    {
        Hero.CharacterController!.Disable();
        Hero.Damageable.Disable();
        return this;
    }

    /// <summary>
    /// Clears the running stage, closes the popups that follow, and returns with the hero back in the base.
    /// </summary>
    public void FinishStage()
    {
        Stages.ClearStage();
        for (var end = GameTime.Now + 3.2f; GameTime.Now < end && !GameManager.Instance.HasEnded; Game.Step())
            PopupManager.Instance.CloseAll();
    }

    /// <summary>Returns as the next stage starts; in a big wave, when the boss has appeared.</summary>
    public void StartNextStage()
    {
        Stages.Next();
        Game.RunUntil(() => Stages.IsStageProgress && (!Stages.IsBigWave || Boss.Damageable.Enabled));
    }

    public void Dispose() => Game.Dispose();

    private static string BossOf(LevelLoader.SceneList scene) =>
        LevelLoader.GetChapterNumber(scene) switch { 1 => "BossPolyp", 2 => "BossGnarl", _ => "BossGlioma" };
}

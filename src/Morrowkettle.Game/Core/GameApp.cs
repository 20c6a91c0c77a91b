namespace Morrowkettle.Game.Core;

/// <summary>
/// One run of the game: a world with the start-up scene in it. The window, the tests and the playtest all make one,
/// <see cref="Start"/> it and then tick its <see cref="World"/>. Disposing it leaves nothing behind for the next.
/// </summary>
public sealed class GameApp : IDisposable
{
    private static GameApp? current;

    private readonly PlatformServices services;
    private readonly AssetLoader assets;

    /// <param name="services">The machine to run on.</param>
    /// <param name="seed">The same seed and the same input give the same run.</param>
    /// <exception cref="CatalogueException">There is no content.</exception>
    /// <exception cref="ContentException">The start-up scene is broken.</exception>
    public GameApp(PlatformServices services, int seed)
    {
        this.services = services;
        assets = new AssetLoader(services.Settings, services.LoadInBackground, typeof(GameApp).Assembly);
        World = new SceneWorld(assets.Library, seed, services.Wall);
        current = this;
        Helper.Random = new Random(seed);
        try
        {
            StartupScene = World.Content.Get<SceneTemplate>(nameof(LevelLoader.SceneList.Global)).Instantiate(World);
        }
        catch
        {
            Dispose();
            throw;
        }
    }

    /// <summary>
    /// The running game's platform. A worker task keeps the service it needs instead of asking again.
    /// </summary>
    public static PlatformServices Services => Current.services;

    public static BuildSettings Settings => Services.Settings;

    public static AssetLoader Assets => Current.assets;

    public SceneWorld World { get; }

    /// <summary>Holds the services that last for the whole run. It lies inert until <see cref="Start"/>.</summary>
    public Scene StartupScene { get; }

    private static GameApp Current => current ?? throw new InvalidOperationException("No game is running.");

    public void Start()
    {
        World.ActiveScene = StartupScene;
        StartupScene.Activate();
    }

    public void Dispose()
    {
        if (current != this)
            return;
        World.Dispose();
        assets.Dispose();
        MainThreadDispatcher.DropQueued();
        DataManager.Instance = null!;
        current = null;
    }
}

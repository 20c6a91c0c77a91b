/*
 * Builds a content folder on disk and boots games from it. The catalogue file maps labels to
 * paths, and the Global scene gives those labels to the managers, so the two have to agree. Boot
 * applies the caller's settings first and then sets the shipped content to this folder, so a test
 * cannot override that one. Tests may rewrite files before or during a game; disposing deletes the
 * folder.
 */
namespace Morrowkettle.Game.Tests;

/// <summary>
/// The real tables and sounds with the core services and a few toy assets, in a folder that a test may damage.
/// </summary>
public sealed class SmallContent : IDisposable
{
    public SmallContent()
    {
        foreach (var shipped in new[] { "tables", "audio" })
            Folder.CopyFrom(Path.Combine(TestGame.ContentFolder, shipped), shipped);
        // The label none maps to an empty list, so a manager that uses it has nothing to load and
        // needs no toy assets.
        Folder.Write(CatalogueLabels.FileName, """
            { tables: [tables], scenes: [scenes], audio: [audio], none: [], lobby: [templates/lobby.yaml],
              battle: [templates/battle.yaml], world1: [templates/world1.yaml], world2: [templates/world2.yaml] }
            """);
        // TemplateManager alone has toy assets for lobby, battle and chapters; world1 and world2
        // are listed in chapter order, so a level of chapter 2 brings in Gut.
        Folder.Write("scenes/Global.yaml", """
            Services:
              MainThreadDispatcher: {}
              GamerServices: {}
              RemoteAssetManager: { jsonCommonAssetLabel: tables }
              UIManager: { commonAssetLabel: none, lobbyAssetLabel: none, battleAssetLabel: none }
              ScriptableManager: { commonAssetLabel: none, lobbyAssetLabel: none, battleAssetLabel: none }
              MaterialManager: { commonAssetLabel: none, lobbyAssetLabel: none, battleAssetLabel: none }
              AudioManager: { commonAssetLabel: audio, lobbyAssetLabel: none, battleAssetLabel: none }
              TemplateManager:
                { commonAssetLabel: none, lobbyAssetLabel: lobby, battleAssetLabel: battle,
                  battleChapterAssetLabels: [world1, world2] }
              ObjectPooler: {}
              LevelLoader: { alrs: [scenes], loadingGo: Loading, normalLoadingGo: Loading }
            Loading: { active: false }
            """);
        Folder.Write("scenes/LobbyUI.yaml", "Lobby: {}");
        // The only scene here with a SpawnHandler, which lets tests tell from the singleton
        // whether this scene is active.
        Folder.Write("scenes/Chapter1_1.yaml", "Field: { SpawnHandler: {} }");
        Folder.Write("scenes/BattleUI.yaml", "Hud: {}");
        // One differently named template per label, so finding a name proves that its set was
        // loaded.
        Folder.Write("templates/lobby.yaml", "Card: {}");
        Folder.Write("templates/battle.yaml", "Shot: {}");
        Folder.Write("templates/world1.yaml", "Throat: {}");
        Folder.Write("templates/world2.yaml", "Gut: {}");
    }

    /// <summary>
    /// The initialiser runs before the constructor's body, which already writes into the folder.
    /// </summary>
    public TempFolder Folder { get; } = new();

    /// <summary>Starts a game that was shipped with this content.</summary>
    public TestGame Boot(Func<BuildSettings, BuildSettings>? settings = null) => new(
        settings: defaults => (settings?.Invoke(defaults) ?? defaults) with { ShippedContent = Folder.Path });

    public void Dispose() => Folder.Dispose();
}

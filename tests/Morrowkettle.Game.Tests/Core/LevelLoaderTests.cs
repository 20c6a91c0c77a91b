/*
 * Drives the level loader through whole scene changes on a small content folder, stepping the game
 * until the loader is ready and then looking at which scenes are left. Chapter1_1 holds the
 * SpawnHandler, so that singleton shows whether the scene is live. The cases cover a held scene,
 * the removal of earlier scenes, and a failure that the loader gets over by itself.
 */
namespace Morrowkettle.Game.Tests;

public sealed class LevelLoaderTests : IDisposable
{
    private readonly SmallContent content = new();

    private static LevelLoader Loader => LevelLoader.Instance;

    /// <summary>
    /// Leaves out the two scenes that come first in the world, so the tests compare just what they
    /// loaded themselves.
    /// </summary>
    private static IEnumerable<string> LoadedScenes => SceneWorld.Current.Scenes.Select(scene => scene.Name).Skip(2);

    public void Dispose() => content.Dispose();

    [Fact]
    public void AHeldSceneWaitsBehindTheLoadingScreenAndASecondRequestIsDropped()
    {
        using var game = content.Boot().LoadScenes("LobbyUI");

        Loader.LoadRemoteLevel("Chapter1_1", true, LoadSceneMode.Additive, activate: false, controlLoadingUI: true);
        // Asked for while the first load is still under way, so it is dropped rather than queued:
        // BattleUI never shows up in the list below.
        Loader.LoadRemoteLevel("BattleUI", true, LoadSceneMode.Additive, activate: true, controlLoadingUI: true);
        game.RunUntil(() => Loader.IsReady);

        Assert.Equal(["Chapter1_1"], LoadedScenes);
        Assert.True(Loader.LoadingGo.IsActive);
        // The scene is loaded but held, so its components have not started until
        // ActivateLoadingScenes is called.
        Assert.False(SpawnHandler.HasInstance);

        Loader.ActivateLoadingScenes();

        Assert.False(Loader.LoadingGo.IsActive);
        Assert.True(SpawnHandler.HasInstance);
        Assert.Equal(LevelLoader.SceneList.Chapter1_1, LevelLoader.GetActiveCurrentScene());
    }

    [Theory]
    [InlineData(true, LoadSceneMode.Additive, new[] { "LobbyUI" })]
    [InlineData(false, LoadSceneMode.Additive, new[] { "Chapter1_1", "BattleUI", "LobbyUI" })]
    [InlineData(false, LoadSceneMode.Single, new[] { "LobbyUI" })]
    public void EarlierScenesGoWhenAskedTo(bool clearPrevious, LoadSceneMode mode, string[] expected)
    {
        using var game = content.Boot().LoadScenes("Chapter1_1", "BattleUI");

        Loader.LoadRemoteLevel("LobbyUI", clearPrevious, mode, activate: true, controlLoadingUI: false);
        game.RunUntil(() => Loader.IsReady);

        Assert.Equal(expected, LoadedScenes);
        Assert.Equal(expected.Contains("Chapter1_1"), SpawnHandler.HasInstance);
    }

    [Theory]
    [InlineData("Chapter1_1")]
    [InlineData("BattleUI")]
    public void AFailedSceneIsTriedAgainAfterAPauseAndLeavesNoSiblingBehind(string broken)
    {
        // An unclosed bracket makes the YAML unreadable, so parsing fails although the file is
        // there.
        content.Folder.Write($"scenes/{broken}.yaml", "Root: [");
        using var game = content.Boot();
        game.ExpectError($"scenes/{broken}.yaml");
        game.ExpectError("could not be loaded");
        var finished = 0;
        Loader.LoadingFinished += (_, _) => finished++;

        Loader.LoadRemoteLevel(["Chapter1_1", "BattleUI"], true, LoadSceneMode.Additive, true, true);
        game.Run(2.5f);

        // Three messages in 2.5 seconds show that there is a pause between attempts; without it
        // there would be one for nearly every frame. The scene that did load is not kept while its
        // sibling is missing.
        Assert.Equal(3, game.Messages.Count(message => message.Contains($"{broken}.yaml")));
        Assert.Empty(LoadedScenes);
        game.RunUntil(() => RemoteAssetManager.Instance.HasFailed);

        // Nothing asks for the level again, so the loader can only become ready through its own
        // next attempt, even after HasFailed was set.
        content.Folder.Write($"scenes/{broken}.yaml", "Root: {}");
        game.RunUntil(() => Loader.IsReady);
        Assert.Equal(["Chapter1_1", "BattleUI"], LoadedScenes);
        Assert.Equal(1, finished);
    }
}

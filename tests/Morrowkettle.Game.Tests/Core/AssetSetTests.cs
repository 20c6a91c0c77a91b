/*
 * Checks how asset sets are loaded, replaced, retried and released, against a small content folder
 * that a test can break. The test class is built anew for each case, so each starts with its own
 * SmallContent. Files are written before Boot when start-up should see them, and the game is
 * disposed before the content it reads.
 */
using static Morrowkettle.Game.Core.LevelLoader;

namespace Morrowkettle.Game.Tests;

public sealed class AssetSetTests : IDisposable
{
    private readonly SmallContent content = new();

    public void Dispose() => content.Dispose();

    [Fact]
    public void ASetReplacesTheOneBeforeAndItsPoolsButKeepsTheTables()
    {
        using var game = content.Boot().LoadBattleAssets(SceneList.Chapter2_2);
        Assert.Equal(["Shot", "Gut"], LoadedTemplates());
        var chapter = DataManager.Instance.GetData<ChapterData>(1);
        Assert.NotNull(chapter);
        // The pool is made from a battle template, so loading the lobby has to take it away; the
        // null from Spawn below proves it.
        ObjectPooler.Instance.Add(TemplateManager.Instance.Get("Shot"), 2);

        RemoteAssetManager.Instance.LoadLobbyAssetsAll();

        Assert.True(RemoteAssetManager.Instance.IsReady, "A folder is loaded without a frame's wait.");
        Assert.Equal(["Card"], LoadedTemplates());
        Assert.Same(chapter, DataManager.Instance.GetData<ChapterData>(1));
        Assert.Null(ObjectPooler.Instance.Spawn("Shot", Vector2.Zero));
    }

    /// <summary>
    /// Three ways to break a table: cut off in the middle, the same id twice, and no file at all.
    /// </summary>
    [Theory]
    [InlineData("{ \"zones\": [")]
    [InlineData("{ \"zones\": [{ \"id\": 7 }, { \"id\": 7 }] }")]
    [InlineData(null)]
    public void ABrokenTableFailsTheLoadByNameAndIsReportedAfterSixteenChecks(string? zones)
    {
        if (zones is null)
            File.Delete(content.Folder["tables/zones.json"]);
        else
            content.Folder.Write("tables/zones.json", zones);
        using var game = content.Boot();
        game.ExpectError("zones.json");
        game.ExpectError("DataManagerClient could not load");
        var reports = 0;
        RemoteAssetManager.Instance.LoadFailed += (_, _) => reports++;

        RemoteAssetManager.Instance.LoadLobbyAssetsAll();

        Assert.Equal(15, game.RunUntil(() => reports > 0), tolerance: 0.1f);
        // Five more seconds show that the failure is reported once and not repeated.
        game.Run(5);
        Assert.Equal(1, reports);
        Assert.False(DataManagerClient.Instance.IsReady);
        Assert.False(RemoteAssetManager.Instance.IsReady);
        Assert.Null(DataManager.Instance.GetDataReader<ZoneData>());
        // The chapter table was read in spite of the broken one.
        Assert.NotNull(DataManager.Instance.GetData<ChapterData>(1));
    }

    [Fact]
    public void OnlyTheLoaderThatFailedIsIssuedAgain()
    {
        content.Folder.Write("tables/zones.json", "{");
        using var game = content.Boot();
        game.ExpectError("zones.json");
        RemoteAssetManager.Instance.LoadBattleAssetsAll(SceneList.Chapter1_1);

        // Issuing the templates again would destroy this pool.
        ObjectPooler.Instance.Add(TemplateManager.Instance.Get("Shot"), 1);
        // An empty object is a valid table, so the next attempt, half a second on, succeeds.
        content.Folder.Write("tables/zones.json", "{}");

        Assert.Equal(0.5f, game.RunUntil(() => RemoteAssetManager.Instance.IsReady), tolerance: 0.05f);
        Assert.NotNull(ObjectPooler.Instance.Spawn("Shot", Vector2.Zero));
    }

    [Fact]
    public void AHandleIsReleasedAfterItsDelayEvenInAPause()
    {
        using var game = content.Boot();
        var handle = RemoteAssetManager.Instance.LoadAssets(AssetKinds.Templates, "lobby");
        GameTime.Scale = 0;

        _ = RemoteAssetManager.Instance.ReleaseAssetAsync(handle, 1);

        Assert.Single(handle.Result);
        // The scale is 0, so the delay has to count unscaled time.
        Assert.Equal(1, game.RunUntil(() => !handle.IsValid), tolerance: 0.05f);
    }

    /// <summary>
    /// Gives names in the order of this array, not the order of loading, so the tests can compare
    /// whole lists.
    /// </summary>
    private static IEnumerable<string> LoadedTemplates() =>
        new[] { "Card", "Shot", "Throat", "Gut" }.Where(name => TemplateManager.Instance.Get(name) is not null);
}

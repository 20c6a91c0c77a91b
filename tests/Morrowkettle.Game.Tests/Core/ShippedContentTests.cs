/*
 * Loads the real lobby content in three ways, from a folder, from a folder in the background and
 * from a web server, and checks that tables, materials, sounds and icons arrive the same way.
 */
namespace Morrowkettle.Game.Tests;

public sealed class ShippedContentTests
{
    [Theory]
    [InlineData("folder")]
    [InlineData("folder, in the background")]
    [InlineData("served")]
    public void TheLobbySetLoadsThroughTheCatalogue(string how)
    {
        using var copy = new TempFolder();
        if (how == "served")
            Manifest.WriteFor(copy.CopyFrom(TestGame.ContentFolder).Path);
        // Unless the case is "served" the copied folder is empty and the game is not given this
        // address, so the server should see no request for the tables.
        using var server = new LoopbackFileServer(copy.Path);
        using var game = new TestGame(
            settings: settings => settings with { Content = how == "served" ? server.Address.ToString() : null },
            services: services => services with { LoadInBackground = how != "folder" });

        game.LoadLobbyAssets();

        Assert.Equal(6, DataManager.Instance.GetAll<ChapterData>().Count());
        Assert.NotNull(DataManager.Instance.GetData<ICharacterData>(1001));
        Assert.NotNull(MaterialManager.Instance.Get("Flash"));
        Assert.NotNull(AudioManager.Instance.GetClip("BGM_Lobby"));
        // A gene name without an icon of its own still gets one to show.
        Assert.Equal("Icon_Gene_Growth", new GeneData { Name = "Unheard of" }.GetIcon()?.Name);
        Assert.Equal(how == "served", server.Requests.Contains("tables/characters.json"));
    }
}

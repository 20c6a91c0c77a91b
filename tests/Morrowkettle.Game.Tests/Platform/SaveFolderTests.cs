/*
 * Covers what the game does with its data folder at startup: the player key, the hold on the
 * folder, the download cache and the test for a lost database. Each test works on the real file
 * system in a fresh temporary folder and puts it into one state after another. Refusals are
 * expected as SaveFolderException, and the tests read its message, because that is what tells one
 * cause from another.
 */
using Morrowkettle.Server;

namespace Morrowkettle.Game.Tests;

public sealed class SaveFolderTests : IDisposable
{
    private readonly TempFolder data = new();

    public void Dispose() => data.Dispose();

    [Fact]
    public void TheKeyIsPrivateAndOneThatIsDamagedOrMissingNeverBecomesANewAccount()
    {
        using var folder = new SaveFolder(data.Path);
        var file = data[PlayerKey.FileName];
        folder.OpenPlayerKey(hasAccount: false);
        // Unix file modes are unsupported on Windows, where these calls throw.
        if (!OperatingSystem.IsWindows())
        {
            Assert.Equal(UnixFileMode.UserRead | UnixFileMode.UserWrite, File.GetUnixFileMode(file));

            // As an archive or a careless copy may bring it back.
            File.SetUnixFileMode(file, File.GetUnixFileMode(file) | UnixFileMode.GroupRead | UnixFileMode.OtherRead);
            folder.OpenPlayerKey(hasAccount: true);
            Assert.Equal(UnixFileMode.UserRead | UnixFileMode.UserWrite, File.GetUnixFileMode(file));
        }

        var sound = File.ReadAllText(file);
        // An empty file, one cut to 40 characters, and one of full length whose first character is
        // swapped. The swap picks '1' for a '0' and '0' for anything else, so the text always
        // differs from the sound key.
        foreach (var damaged in new[] { "", sound[..40], (sound[0] == '0' ? '1' : '0') + sound[1..] })
        {
            File.WriteAllText(file, damaged);
            Assert.Contains(file, Assert.Throws<SaveFolderException>(() => folder.OpenPlayerKey(false)).Message);
            // The damaged text must survive the refusal, even when the caller says there is no
            // account yet.
            Assert.Equal(damaged, File.ReadAllText(file));
        }

        File.Delete(file);
        Assert.Throws<SaveFolderException>(() => folder.OpenPlayerKey(hasAccount: true));
        Assert.False(File.Exists(file));
    }

    [Fact]
    public void ASecondCopyAndAFolderThatCannotBeWrittenAreToldApart()
    {
        using (new SaveFolder(data.Path))
            Assert.Contains("already running", RefusalOf(data.Path));
        // Once the first holder is disposed, the same folder opens again, so the refusal above
        // came from the holder and not from something left on disk.
        new SaveFolder(data.Path).Dispose();

        data.Write("file", "");
        Assert.Contains("cannot be saved", RefusalOf(data["file"]));
    }

    [Fact]
    public void ADownloadCacheThatIsNotAFolderIsNamedAndLeftAsItIs()
    {
        var cache = data["cache"];
        SaveFolder.OpenCache(cache);
        Assert.Empty(Directory.GetFileSystemEntries(cache));

        Directory.Delete(cache);
        data.Write("cache", "not a folder");
        Assert.Contains(cache, Assert.Throws<SaveFolderException>(() => SaveFolder.OpenCache(cache)).Message);
        Assert.Equal("not a folder", File.ReadAllText(cache));
    }

    [Fact]
    public void ADatabaseThatHasGoneIsNotMistakenForAFirstRun()
    {
        Assert.False(GameServer.HasLostDatabase(data.Path));

        // All that a first run leaves when it is killed before it has made the database.
        data.Write("accounts.db.lock", "");
        // The lock file alone does not count as a trace of an earlier database.
        Assert.False(GameServer.HasLostDatabase(data.Path));
        var tables = Path.Combine(TestGame.ContentFolder, "tables");
        GameServer.Start(new ServerOptions { DataFolder = data.Path, TablesFolder = tables }).Dispose();
        Assert.False(GameServer.HasLostDatabase(data.Path));

        // Only the database goes; whatever else the server run left stays, and that is what sets
        // this folder apart from a new one.
        File.Delete(GameServer.DatabasePath(data.Path));

        Assert.True(GameServer.HasLostDatabase(data.Path));
    }

    private static string RefusalOf(string path) =>
        Assert.Throws<SaveFolderException>(() => new SaveFolder(path)).Message;
}

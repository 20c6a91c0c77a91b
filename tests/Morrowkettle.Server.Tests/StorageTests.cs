/*
 * Checks how the server treats its database when the file is damaged, deleted, already in use,
 * failing on a write or short of rows. Most tests sign in once so that a server creates the file,
 * then stop it and alter the file. The next use of the sandbox's port or sign-in starts a server
 * on the result.
 */
namespace Morrowkettle.Server.Tests;

public sealed class StorageTests : ServerTest
{
    [Theory]
    [InlineData("newer")]
    [InlineData("empty")]
    [InlineData("garbage")]
    [InlineData("cut")]
    [InlineData("overwritten")]
    public async Task AnUnusableDatabaseIsNamedAndLeftAsItIs(string damage)
    {
        (await Sandbox.SignInAsync()).Dispose();
        // The edit is made for every case, since it also stops the server and so leaves a file at
        // rest to copy and damage.
        EditDatabase($"PRAGMA user_version = {(damage == "newer" ? 2 : 1)}");
        var sound = File.ReadAllBytes(DatabasePath);
        // The overwritten case zeroes bytes 8192 to 12287 and keeps the length and the file
        // header, so a look at the header alone would not find the damage.
        byte[] bytes = damage switch
        {
            "empty" => [],
            "garbage" => [.. sound.Reverse()],
            "cut" => sound[..(sound.Length / 2)],
            "overwritten" => [.. sound[..8192], .. new byte[4096], .. sound[12288..]],
            _ => sound,
        };
        File.WriteAllBytes(DatabasePath, bytes);

        var failure = Assert.Throws<ServerStartException>(() => Sandbox.Port);
        Assert.Contains(DatabasePath, failure.Message);
        Assert.Contains(damage == "newer" ? "newer" : "damaged", failure.Message);
        // A refused start must not repair, replace or upgrade the file.
        Assert.Equal(bytes, File.ReadAllBytes(DatabasePath));
    }

    [Fact]
    public async Task ADeletedDatabaseIsMissedButAFirstStartThatWasCutShortIsNot()
    {
        Directory.CreateDirectory(Sandbox.Folder);
        // A lock file with no database beside it is what a first start can leave when it is cut
        // short.
        File.WriteAllBytes(DatabasePath + ".lock", []);
        Assert.False(GameServer.HasLostDatabase(Sandbox.Folder));

        (await Sandbox.SignInAsync()).Dispose();
        Sandbox.Stop();
        File.Delete(DatabasePath);
        Assert.True(GameServer.HasLostDatabase(Sandbox.Folder));
    }

    [Fact]
    public async Task ASecondServerOnTheSameFolderIsTurnedAway()
    {
        using var client = await Sandbox.SignInAsync();
        Assert.Contains("in use", Assert.Throws<ServerStartException>(() => GameServer.Start(Sandbox.Options)).Message);
        // The first server must still work after the second was turned away.
        await Grant(client, Requests.PlayGame());
    }

    [Fact]
    public async Task ARequestWhoseLastWriteFailsIsRefusedAndChangesNothing()
    {
        (await Sandbox.SignInAsync()).Dispose();
        // The trigger lets a game start but aborts the delete that its result needs.
        EditDatabase("CREATE TRIGGER fail BEFORE DELETE ON user_game BEGIN SELECT RAISE(ABORT, 'disk full'); END");
        using var client = await Sandbox.SignInAsync();
        await Grant(client, Requests.PlayGame());
        await Refuse(client, Requests.GameResult(15), Requests.ChangeChapter(2));
        // Only the game result may have failed in the database; chapter 2 is refused without an
        // error of its own, as the failed result unlocked nothing.
        Assert.Contains("disk full", Assert.Single(Sandbox.Errors));
        Sandbox.Errors.Clear();
        await AssertStored(client);
    }

    [Fact]
    public async Task AnOldAccountGainsTheChaptersAndSettingsItLacks()
    {
        using var client = await Sandbox.SignInAsync();
        await Grant(client, Requests.PlayGame(), Requests.GameResult(15));
        EditDatabase("DELETE FROM user_chapter WHERE chapter_id > 1; DELETE FROM user_setting WHERE setting_id > 2");
        // The client still holds the account from before the rows were deleted, so the restored
        // rows must carry the same values.
        await AssertStored(client);
    }

    [Fact]
    public Task AKilledServerKeepsWhatItAnsweredAndNothingByHalf() => KillTrial.RunAsync(kills: 3, seed: 2);
}

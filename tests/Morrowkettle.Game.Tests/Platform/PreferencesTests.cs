/*
 * Checks that FilePreferences reads back what it wrote and copes with storage that fails. The
 * first test writes through one instance and reads through a second on the same path, so the
 * values can only have come from disk. The second gives it paths that cannot hold a file and looks
 * at the error callback, the values in memory and the folder.
 */
namespace Morrowkettle.Game.Tests;

public sealed class PreferencesTests
{
    [Theory]
    [InlineData(null)]
    [InlineData("{\"volume\": \"3\", \"langu")]
    [InlineData("[1, 2]")]
    public void AMissingOrUnreadableFileIsEmptyAndChangesOutliveTheRun(string? stored)
    {
        using var folder = new TempFolder();
        // With null nothing is written, so even the data folder is absent and the first change has
        // to create it.
        if (stored is not null)
            folder.Write("data/preferences.json", stored);

        var first = new FilePreferences(folder["data/preferences.json"]);
        Assert.False(first.HasKey("volume"));
        first.SetInt("volume", -7);
        first.SetString("language", "한국어");

        var second = new FilePreferences(folder["data/preferences.json"]);
        Assert.Equal(-7, second.GetInt("volume"));
        Assert.Equal("한국어", second.GetString("language"));
        // A string that is no number yields the caller's fallback.
        Assert.Equal(4, second.GetInt("language", fallback: 4));
    }

    [Theory]
    [InlineData("file/preferences.json")]
    [InlineData("folder")]
    public void AChangeThatCannotBeStoredIsReportedAndHoldsForTheRunAndLeavesNoDraft(string path)
    {
        using var folder = new TempFolder();
        folder.Write("file", "");
        Directory.CreateDirectory(folder["folder"]);
        var failures = new List<Exception>();
        // One path runs through a regular file as if it were a folder; the other is itself a
        // folder.
        var preferences = new FilePreferences(folder[path], failures.Add);

        preferences.SetInt("volume", 2);

        Assert.Single(failures);
        Assert.Equal(2, preferences.GetInt("volume"));
        Assert.Equal(["file", "folder"], Directory.GetFileSystemEntries(folder.Path).Select(Path.GetFileName).Order());
    }
}

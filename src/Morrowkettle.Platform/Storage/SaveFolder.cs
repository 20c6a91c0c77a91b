namespace Morrowkettle.Platform;

/// <summary>One running game's hold on the data folder, which keeps a second copy out until it is disposed.</summary>
public sealed class SaveFolder : IDisposable
{
    private readonly FileStream claim;

    /// <exception cref="SaveFolderException">The folder cannot be written to, or another game has it.</exception>
    public SaveFolder(string path)
    {
        Path = System.IO.Path.GetFullPath(path);
        var lockFile = System.IO.Path.Combine(Path, "game.lock");
        Probe(Path, failure => $"Your progress cannot be saved in {Path}: {failure.Message}\n"
            + "Make that folder writable, or choose another with --data.");

        try
        {
            claim = new FileStream(lockFile, FileMode.OpenOrCreate, FileAccess.Read, FileShare.None);
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            throw new SaveFolderException(failure is IOException
                ? $"The game is already running with {Path}.\nClose it, or give this copy its own folder with --data."
                : failure.Message);
        }
    }

    public string Path { get; }

    /// <summary>Makes sure of the player key, making one only for a player who has no account to lose.</summary>
    /// <param name="hasAccount">Whether the folder holds an account, which only the key can open.</param>
    /// <exception cref="SaveFolderException">The key is damaged, unreadable or missing.</exception>
    public void OpenPlayerKey(bool hasAccount)
    {
        var file = System.IO.Path.Combine(Path, PlayerKey.FileName);
        if (hasAccount && !File.Exists(file))
            throw Damaged($"The player key {file} is missing, and your account cannot be opened without it.");
        try
        {
            PlayerKey.Open(Path);
        }
        catch (Exception failure) when (failure is InvalidDataException or IOException or UnauthorizedAccessException)
        {
            throw Damaged(failure.Message);
        }
    }

    /// <summary>Makes sure that downloads can be kept in <paramref name="cache"/>, which holds nothing else.</summary>
    /// <exception cref="SaveFolderException">It is not a folder, or cannot be written to.</exception>
    public static void OpenCache(string cache) =>
        Probe(cache, failure => $"Downloads cannot be kept in {cache}: {failure.Message}\n"
            + "It holds only downloaded files: delete it, or make it a folder that can be written to.");

    /// <summary>A problem with a saved file, together with what the player can do about it.</summary>
    public SaveFolderException Damaged(string problem) => new(
        $"{problem}\nNothing was changed. Restore the file from a backup, or move {Path} away to start a new account.");

    public void Dispose() => claim.Dispose();

    private static void Probe(string folder, Func<Exception, string> problem)
    {
        try
        {
            var probe = System.IO.Path.Combine(folder, $"probe-{Environment.ProcessId}");
            AtomicFile.Write(probe, "probe"u8);
            File.Delete(probe);
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            throw new SaveFolderException(problem(failure));
        }
    }
}

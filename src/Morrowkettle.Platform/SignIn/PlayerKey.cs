using System.Security.Cryptography;
using System.Text;

namespace Morrowkettle.Platform;

/// <summary>
/// The random key that names this player's account. It is stored with a checksum, because to the server a key with one
/// wrong character is simply a new player.
/// </summary>
public static class PlayerKey
{
    public const string FileName = "player.key";

    private const int Length = 64;

    private const UnixFileMode OwnerOnly = UnixFileMode.UserRead | UnixFileMode.UserWrite;

    /// <summary>The key in the folder, which is made when there is none.</summary>
    /// <exception cref="InvalidDataException">The file is damaged; it is left as it is.</exception>
    public static string Open(string dataDirectory)
    {
        var path = Path.Combine(dataDirectory, FileName);
        if (!File.Exists(path))
        {
            var made = RandomNumberGenerator.GetHexString(Length, lowercase: true);
            AtomicFile.Write(path, Encoding.ASCII.GetBytes($"{made} {Checksum(made)}\n"), ownerOnly: true);
        }
        else
        {
            KeepPrivate(path);
        }

        return File.ReadAllText(path).Trim().Split(' ') is [{ Length: Length } key, var sum] && sum == Checksum(key)
            ? key
            : throw new InvalidDataException($"The player key {path} is damaged.");
    }

    // A key restored from a backup or an archive may have come back readable by everyone.
    private static void KeepPrivate(string path)
    {
        if (OperatingSystem.IsWindows() || (File.GetUnixFileMode(path) & ~OwnerOnly) == 0)
            return;
        try
        {
            File.SetUnixFileMode(path, OwnerOnly);
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            // Not ours to change, as in another user's file: the key still opens the account.
        }
    }

    private static string Checksum(string key) =>
        Convert.ToHexStringLower(SHA256.HashData(Encoding.ASCII.GetBytes($"checksum {key}")), 0, 4);
}

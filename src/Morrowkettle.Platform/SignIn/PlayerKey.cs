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

        return File.ReadAllText(path).Trim().Split(' ') is [{ Length: Length } key, var sum] && sum == Checksum(key)
            ? key
            : throw new InvalidDataException($"The player key {path} is damaged.");
    }

    private static string Checksum(string key) =>
        Convert.ToHexStringLower(SHA256.HashData(Encoding.ASCII.GetBytes($"checksum {key}")), 0, 4);
}

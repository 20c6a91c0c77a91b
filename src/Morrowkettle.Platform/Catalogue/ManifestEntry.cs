namespace Morrowkettle.Platform;

/// <summary>One file of a served catalogue: its path with forward slashes, its bytes and their hash in hex.</summary>
public sealed record ManifestEntry(string Path, long Size, string Sha256)
{
    /// <summary>Whether the path stays below the catalogue's root and the hash is fit to be a file name.</summary>
    internal bool IsSound() =>
        Size >= 0
        && Sha256.Length == 64
        && Sha256.All(char.IsAsciiHexDigitLower)
        && !Path.Any(letter => letter is '\\' or ':' || char.IsControl(letter))
        && Path.Split('/').All(part => part is not ("" or "." or ".."));
}

using System.Collections.Concurrent;
using System.Security.Cryptography;

namespace Morrowkettle.Platform;

/// <summary>
/// Downloaded files, each named by its hash: no manifest path ever reaches the file system, and a file that
/// survives a content update is not fetched again.
/// </summary>
internal sealed class DownloadCache(string folder)
{
    private readonly ConcurrentDictionary<string, bool> verified = new();

    public string PathOf(ManifestEntry entry) => Path.Combine(folder, entry.Sha256);

    /// <summary>Whether the file is here and has been found to match its hash in this run.</summary>
    public bool Holds(ManifestEntry entry) => verified.ContainsKey(entry.Sha256);

    /// <summary>Keeps the files that match one of <paramref name="entries"/> and deletes every other.</summary>
    public void Reconcile(IEnumerable<ManifestEntry> entries)
    {
        var wanted = entries.Select(entry => entry.Sha256).ToHashSet();
        foreach (var file in Directory.CreateDirectory(folder).GetFiles())
        {
            if (wanted.Contains(file.Name) && HashOf(file.FullName) == file.Name)
                verified[file.Name] = true;
            else
                file.Delete();
        }
    }

    /// <summary>Lets <paramref name="write"/> fill a draft, which enters the cache only if its hash matches.</summary>
    public async Task StoreAsync(ManifestEntry entry, Func<Stream, Task> write)
    {
        var draft = Path.Combine(folder, $"{Guid.NewGuid():N}.part");
        try
        {
            await using (var stream = File.Create(draft))
                await write(stream);
            if (HashOf(draft) != entry.Sha256)
                throw new CatalogueException($"{entry.Path} does not match its hash.");
            File.Move(draft, PathOf(entry), overwrite: true);
            verified[entry.Sha256] = true;
        }
        finally
        {
            File.Delete(draft);
        }
    }

    private static string HashOf(string path)
    {
        using var file = File.OpenRead(path);
        return Convert.ToHexStringLower(SHA256.HashData(file));
    }
}

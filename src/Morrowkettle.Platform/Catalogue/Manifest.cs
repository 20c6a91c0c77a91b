using System.Security.Cryptography;
using System.Text.Json;
using Morrowkettle.Engine.Content;

namespace Morrowkettle.Platform;

/// <summary>The index of a catalogue served over HTTP: its labels, and the size and hash of every file.</summary>
public sealed record Manifest(IReadOnlyDictionary<string, string[]> Labels, ManifestEntry[] Files)
{
    public const string FileName = "manifest.json";

    private static readonly JsonSerializerOptions Format = new()
    {
        PropertyNamingPolicy = JsonNamingPolicy.CamelCase,
        RespectNullableAnnotations = true,
        RespectRequiredConstructorParameters = true,
        WriteIndented = true,
    };

    /// <summary>Describes a content folder and writes the manifest into it, ready for any static web server.</summary>
    public static Manifest WriteFor(string folder)
    {
        var labels = CatalogueLabels.Read(folder);
        var files = new FolderSource(folder).Files.Where(path => path != FileName).Select(Describe);
        var manifest = new Manifest(labels.Places, [.. files]);
        AtomicFile.Write(Path.Combine(folder, FileName), JsonSerializer.SerializeToUtf8Bytes(manifest, Format));
        return manifest;

        ManifestEntry Describe(string path)
        {
            using var file = File.OpenRead(Path.Combine(folder, path));
            return new ManifestEntry(path, file.Length, Convert.ToHexStringLower(SHA256.HashData(file)));
        }
    }

    /// <exception cref="CatalogueException">The text is no manifest, or one of its entries is unsafe.</exception>
    public static Manifest Parse(byte[] json)
    {
        Manifest? manifest;
        try
        {
            manifest = JsonSerializer.Deserialize<Manifest>(json, Format);
        }
        catch (JsonException failure)
        {
            throw new CatalogueException($"The manifest cannot be read: {failure.Message}", failure);
        }

        if (manifest is null)
            throw new CatalogueException("The manifest is empty.");

        var paths = new HashSet<string>();
        foreach (var entry in manifest.Files)
        {
            if (entry is null || !entry.IsSound() || !paths.Add(entry.Path))
                throw new CatalogueException($"The manifest's entry '{entry?.Path}' is refused.");
        }

        return manifest;
    }
}

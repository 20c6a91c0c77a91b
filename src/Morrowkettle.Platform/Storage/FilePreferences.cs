using System.Globalization;
using System.Text.Json;

namespace Morrowkettle.Platform;

/// <summary>Preferences in one JSON file. A file that cannot be read counts as empty.</summary>
/// <param name="path">The file, which need not exist yet.</param>
/// <param name="onWriteFailed">Told when a change could not be stored; it still holds for this run.</param>
public sealed class FilePreferences(string path, Action<Exception>? onWriteFailed = null) : IPreferences
{
    private readonly Lock gate = new();
    private readonly Dictionary<string, string?> values = Read(path);

    public bool HasKey(string key)
    {
        lock (gate)
            return values.ContainsKey(key);
    }

    public string GetString(string key, string fallback = "")
    {
        lock (gate)
            return values.GetValueOrDefault(key) ?? fallback;
    }

    public void SetString(string key, string value)
    {
        lock (gate)
        {
            if (values.GetValueOrDefault(key) == value)
                return;
            values[key] = value;
            Write();
        }
    }

    public int GetInt(string key, int fallback = 0) =>
        int.TryParse(GetString(key), CultureInfo.InvariantCulture, out var value) ? value : fallback;

    public void SetInt(string key, int value) => SetString(key, value.ToString(CultureInfo.InvariantCulture));

    private static Dictionary<string, string?> Read(string path)
    {
        try
        {
            return JsonSerializer.Deserialize<Dictionary<string, string?>>(File.ReadAllBytes(path)) ?? [];
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException or JsonException)
        {
            return [];
        }
    }

    private void Write()
    {
        try
        {
            AtomicFile.Write(path, JsonSerializer.SerializeToUtf8Bytes(values));
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            onWriteFailed?.Invoke(failure);
        }
    }
}

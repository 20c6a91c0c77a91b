namespace Morrowkettle.Game.Tests;

/// <summary>An empty folder that is deleted with everything in it when the test is over.</summary>
public sealed class TempFolder : IDisposable
{
    public string Path { get; } = Directory.CreateTempSubdirectory("morrowkettle-").FullName;

    /// <summary>The full path of something inside the folder.</summary>
    public string this[string relative] => System.IO.Path.Combine(Path, relative);

    public void Write(string relative, string text)
    {
        Directory.CreateDirectory(System.IO.Path.GetDirectoryName(this[relative])!);
        File.WriteAllText(this[relative], text);
    }

    /// <summary>Copies what another folder holds into this one, or into a folder inside it.</summary>
    public TempFolder CopyFrom(string source, string into = "")
    {
        foreach (var file in Directory.EnumerateFiles(source, "*", SearchOption.AllDirectories))
        {
            var copy = this[System.IO.Path.Combine(into, System.IO.Path.GetRelativePath(source, file))];
            Directory.CreateDirectory(System.IO.Path.GetDirectoryName(copy)!);
            File.Copy(file, copy);
        }

        return this;
    }

    public void Dispose() => Directory.Delete(Path, recursive: true);
}

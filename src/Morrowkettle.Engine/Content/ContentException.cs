namespace Morrowkettle.Engine.Content;

/// <summary>A fault in a content file. The message names the file, and the line when it is known (above 0).</summary>
public sealed class ContentException(string file, int line, string problem)
    : Exception(line > 0 ? $"{file}:{line}: {problem}" : $"{file}: {problem}");

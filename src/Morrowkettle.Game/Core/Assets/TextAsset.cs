namespace Morrowkettle.Game.Core;

/// <summary>The text of a data table, named like its file without the ending.</summary>
public sealed record TextAsset(string Name, string Text);

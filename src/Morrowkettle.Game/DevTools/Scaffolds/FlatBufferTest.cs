namespace Morrowkettle.Game.DevTools;

/// <summary>An empty place for trying out messages in a scene.</summary>
public sealed class FlatBufferTest : Component;

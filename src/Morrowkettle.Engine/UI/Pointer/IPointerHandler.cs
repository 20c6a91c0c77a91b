namespace Morrowkettle.Engine.UI;

/// <summary>
/// A component whose rectangle takes the pointer. An event goes to the topmost object under the pointer or, when that
/// has no handler of the kind, to its nearest ancestor that has; every enabled handler of the kind there gets it.
/// </summary>
public interface IPointerHandler;

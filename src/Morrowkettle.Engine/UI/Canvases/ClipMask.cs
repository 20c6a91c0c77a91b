namespace Morrowkettle.Engine.UI;

/// <summary>Cuts the children of its object off at its rectangle, for the eye and for the pointer.</summary>
public class ClipMask : Component;

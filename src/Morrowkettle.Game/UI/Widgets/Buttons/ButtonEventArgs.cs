namespace Morrowkettle.Game.UI;

/// <summary>A click. <paramref name="Index"/> is the button's position among its parent's children.</summary>
public readonly record struct ButtonEventArgs(int Index);

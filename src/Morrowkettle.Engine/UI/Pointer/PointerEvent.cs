namespace Morrowkettle.Engine.UI;

/// <summary>The pointer in one frame, in canvas pixels from the bottom left. Only the primary button presses.</summary>
/// <param name="Position">Where it is.</param>
/// <param name="PressPosition">Where its last press began.</param>
/// <param name="Delta">How far it moved in this frame.</param>
/// <param name="Wheel">Notches turned in this frame; y is positive away from the player.</param>
public readonly record struct PointerEvent(Vector2 Position, Vector2 PressPosition, Vector2 Delta, Vector2 Wheel);

namespace Morrowkettle.Engine.UI;

/// <summary>Something the player operates, unless it or a group above it says otherwise.</summary>
public abstract class Control : Component, IPointerHandler
{
    [Authored] public bool Interactable { get; set; } = true;

    /// <summary>It would respond to the pointer now.</summary>
    public bool IsUsable => Interactable && IsActiveAndEnabled && CanvasGroup.AllowsInteraction(Transform);
}

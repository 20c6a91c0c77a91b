namespace Morrowkettle.Engine.UI;

/// <summary>Fades its object and all below it, and says whether they take the pointer.</summary>
public sealed class CanvasGroup : Component
{
    [Authored] public float Alpha { get; set; } = 1;

    /// <summary>Whether the controls respond. They stop the pointer even when they do not.</summary>
    [Authored] public bool Interactable { get; set; } = true;

    /// <summary>When off, the pointer passes through to what lies behind.</summary>
    [Authored] public bool BlocksPointer { get; set; } = true;

    /// <summary>No group at or above the object forbids interaction.</summary>
    public static bool AllowsInteraction(Transform? at) => at is null
        || (at.SceneObject.GetComponent<CanvasGroup>() is not { Enabled: true, Interactable: false }
            && AllowsInteraction(at.Parent));

    /// <summary>Makes the group opaque, interactable and solid to the pointer, or none of these.</summary>
    public void SetShown(bool shown)
    {
        Alpha = shown ? 1 : 0;
        Interactable = BlocksPointer = shown;
    }
}

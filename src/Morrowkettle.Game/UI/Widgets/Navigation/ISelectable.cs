namespace Morrowkettle.Game.UI;

/// <summary>One of the choices of a <see cref="SelectableGroup"/>.</summary>
public interface ISelectable
{
    /// <summary>The player chose it; the sender is the selectable.</summary>
    event EventHandler? OnSelected;

    Transform Transform { get; }

    /// <summary>Its position in its group.</summary>
    int SelectIndex { get; set; }

    void Select();

    void Deselect();
}

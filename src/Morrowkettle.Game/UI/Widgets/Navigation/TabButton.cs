namespace Morrowkettle.Game.UI;

/// <summary>One button of a <see cref="UI.TabGroup"/>, with a selected and an unselected look.</summary>
public sealed class TabButton : UIBase, IClickHandler, IHoverHandler
{
    [Authored] private CallList onTabSelected = CallList.Empty;
    [Authored] private CallList onTabDeselected = CallList.Empty;
    [Authored] private SceneObject? selectedGo;
    [Authored] private SceneObject? deselectedGo;

    [Authored] public bool IsLocked { get; private set; }

    /// <summary>Unless it is given, the group that collects the button.</summary>
    [Authored] public TabGroup? TabGroup { get; internal set; }

    public void Select()
    {
        ShowLook(selected: true);
        onTabSelected.Invoke();
    }

    public void Deselect()
    {
        ShowLook(selected: false);
        onTabDeselected.Invoke();
    }

    /// <summary>Takes the unselected look without telling anyone.</summary>
    public void Reset() => ShowLook(selected: false);

    public void OnPointerClick(PointerEvent pointer) => TabGroup?.OnTabSelected(this);

    public void OnPointerEnter(PointerEvent pointer) => TabGroup?.OnTabEnter(this);

    public void OnPointerExit(PointerEvent pointer) => TabGroup?.OnTabExit(this);

    /// <summary>Tabs are made for touch, and look no different under a mouse.</summary>
    public void Hover() { }

    private void ShowLook(bool selected)
    {
        selectedGo?.SetActive(selected);
        deselectedGo?.SetActive(!selected);
    }
}

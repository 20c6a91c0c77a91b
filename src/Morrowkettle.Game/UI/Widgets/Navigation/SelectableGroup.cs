namespace Morrowkettle.Game.UI;

/// <summary>Keeps one of the selectables under a container selected.</summary>
public sealed class SelectableGroup : UIBase
{
    [Authored] private Transform container = null!;

    private List<ISelectable> selectables = [];
    private List<ISelectable> listenedTo = [];

    public event EventHandler? SelectableChanged;

    public ISelectable? CurrentSelectable { get; set; }

    public ISelectable GetSelectable(int index) => selectables[index];

    /// <summary>
    /// Collects and numbers the selectables in their present order. New ones are heard once it is enabled again.
    /// </summary>
    public void Refresh()
    {
        selectables = container.SceneObject.GetComponentsInChildren<ISelectable>(includeInactive: true);
        for (var i = 0; i < selectables.Count; i++)
            selectables[i].SelectIndex = i;
    }

    /// <summary>Selects and reports, also when it is the current one.</summary>
    public void ChangeSelect(ISelectable selectable)
    {
        if (CurrentSelectable != selectable)
            CurrentSelectable?.Deselect();
        CurrentSelectable = selectable;
        selectable.Select();
        SelectableChanged?.Invoke(this, EventArgs.Empty);
    }

    public void HandleOnSelected(object? sender, EventArgs args)
    {
        if (sender is ISelectable selectable)
            ChangeSelect(selectable);
    }

    protected override void Initialize() => Refresh();

    protected override void OnEnable()
    {
        listenedTo = selectables;
        foreach (var selectable in listenedTo)
            selectable.OnSelected += HandleOnSelected;
    }

    protected override void OnDisable()
    {
        foreach (var selectable in listenedTo)
            selectable.OnSelected -= HandleOnSelected;
    }
}

/*
 * Turns the static touch event of TouchHandler into a single selection: the old handler is
 * deselected before the new one is selected, and a touch on empty ground or a reset clears it.
 */
namespace Morrowkettle.Game.Battle;

/// <summary>Keeps the object that was touched last selected.</summary>
public sealed class SelectManager : Singleton<SelectManager>, IReset
{
    public TouchHandler? CurrentSelectable { get; private set; }

    public void ChangeSelect(TouchHandler? handler)
    {
        if (handler == CurrentSelectable)
            return;

        CurrentSelectable?.Deselect();
        // Set before Select runs, so its listeners already read the new selection.
        CurrentSelectable = handler;
        handler?.Select();
    }

    public void Reset() => ChangeSelect(null);

    public void HandleTouched(TouchHandler? handler, Vector2 position) => ChangeSelect(handler);

    protected override void OnEnable() => TouchHandler.Touched += HandleTouched;

    protected override void OnDisable() => TouchHandler.Touched -= HandleTouched;
}

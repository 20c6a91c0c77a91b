namespace Morrowkettle.Game.UI;

/// <summary>A view that draws the one value it is bound to.</summary>
public abstract class BoundView<T> : LobbyView where T : class
{
    protected T? Bound { get; set; }

    /// <summary>Takes the value and draws it.</summary>
    public void Bind(T? value)
    {
        Bound = value;
        UpdateUI();
    }

    public sealed override void UpdateUI()
    {
        if (Bound is null)
            DrawEmpty();
        else
            Draw(Bound);
    }

    protected abstract void Draw(T value);

    protected virtual void DrawEmpty() { }
}

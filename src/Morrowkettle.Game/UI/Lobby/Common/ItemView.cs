namespace Morrowkettle.Game.UI;

/// <summary>A view of a record together with what the account has of it.</summary>
public abstract class ItemView<T> : BoundView<T> where T : class
{
    public T? Item => Bound;

    public void SetItem(T? item) => Bound = item;
}

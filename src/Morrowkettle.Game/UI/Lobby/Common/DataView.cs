namespace Morrowkettle.Game.UI;

/// <summary>A view of a table's record.</summary>
public abstract class DataView<T> : BoundView<T> where T : class, IData
{
    public T? Data => Bound;

    public void SetData(T? data) => Bound = data;
}

namespace Morrowkettle.Engine.Scenes;

/// <summary>Scratch lists for passes that may re-enter themselves.</summary>
public static class ListPool<T>
{
    [ThreadStatic]
    private static Stack<List<T>>? spare;

    public static List<T> Rent() => spare is { Count: > 0 } ? spare.Pop() : [];

    public static void Return(List<T> list)
    {
        list.Clear();
        (spare ??= []).Push(list);
    }
}

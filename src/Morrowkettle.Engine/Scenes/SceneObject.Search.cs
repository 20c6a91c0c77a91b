/*
 * Looks up components by type on an object, up through its ancestors or down through its
 * descendants. Each search tries the object's own components in the order they were added, then
 * recurses through the transforms. The downward searches go depth first.
 */
namespace Morrowkettle.Engine.Scenes;

// Searches take a class or an interface and include the object itself, whether it is active or not.
public sealed partial class SceneObject
{
    public T? GetComponent<T>() where T : class
    {
        foreach (var component in Components)
        {
            if (component is T found)
                return found;
        }

        return null;
    }

    /// <summary>A component that the object's template must carry.</summary>
    public T Require<T>() where T : class =>
        GetComponent<T>() ?? throw new InvalidOperationException($"{this} has no {typeof(T).Name}.");

    /// <summary>
    /// The nearest match wins, and ancestors are searched even when switched off. Without a match
    /// the climb ends in null at the root.
    /// </summary>
    public T? GetComponentInParent<T>() where T : class =>
        GetComponent<T>() ?? Transform.Parent?.SceneObject.GetComponentInParent<T>();

    public T? GetComponentInChildren<T>(bool includeInactive = false) where T : class
    {
        if (GetComponent<T>() is { } own)
            return own;

        // A child that is switched off hides its whole branch unless includeInactive is set.
        // ActiveSelf is tested rather than IsActive, so the search still works below an inactive
        // ancestor or in a scene not yet activated.
        foreach (var child in Transform.Children)
        {
            if ((includeInactive || child.SceneObject.ActiveSelf)
                && child.SceneObject.GetComponentInChildren<T>(includeInactive) is { } found)
                return found;
        }

        return null;
    }

    /// <summary>
    /// Returns a new list on each call, empty when nothing matches; the overload below lets a
    /// caller reuse one.
    /// </summary>
    public List<T> GetComponentsInChildren<T>(bool includeInactive = false) where T : class
    {
        var found = new List<T>();
        GetComponentsInChildren(found, includeInactive);
        return found;
    }

    /// <summary>Appends to the list, parents before their children.</summary>
    public void GetComponentsInChildren<T>(List<T> found, bool includeInactive = false) where T : class
    {
        foreach (var component in Components)
        {
            if (component is T match)
                found.Add(match);
        }

        foreach (var child in Transform.Children)
        {
            if (includeInactive || child.SceneObject.ActiveSelf)
                child.SceneObject.GetComponentsInChildren(found, includeInactive);
        }
    }
}

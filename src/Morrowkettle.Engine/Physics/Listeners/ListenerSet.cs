namespace Morrowkettle.Engine.Physics;

/// <summary>
/// The listeners on a collider's object and on its body's. They hear even while their component is off, so one that
/// switches itself off together with its collider still learns what left.
/// </summary>
internal sealed class ListenerSet(Collider collider)
{
    private readonly List<Component> listeners = [];
    private int componentsSeen = -1;

    public bool IsEmpty => Current.Count == 0;

    private List<Component> Current
    {
        get
        {
            var own = collider.SceneObject;
            var carrier = collider.Body?.SceneObject ?? own;
            var count = own.Components.Length + carrier.Components.Length;
            if (count != componentsSeen)
            {
                componentsSeen = count;
                listeners.Clear();
                Gather(own);
                if (!ReferenceEquals(carrier, own))
                    Gather(carrier);
            }

            return listeners;
        }
    }

    /// <summary>Has the listeners looked up again, as when the collider has a new body.</summary>
    public void Forget() => componentsSeen = -1;

    public void Enter(Collider other) =>
        Tell<ITriggerEnterListener, Collider>(other, static (listener, it) => listener.OnTriggerEntered(it));

    public void Stay(Collider other) =>
        Tell<ITriggerStayListener, Collider>(other, static (listener, it) => listener.OnTriggerStayed(it));

    /// <summary>Silent while the scene is being unloaded, when what a handler would reach for may be gone.</summary>
    public void Exit(Collider other)
    {
        if (collider.SceneObject.Scene is { IsActivated: true })
            Tell<ITriggerExitListener, Collider>(other, static (listener, it) => listener.OnTriggerExited(it));
    }

    public void Contact(Contact contact) =>
        Tell<IContactListener, Contact>(contact, static (listener, it) => listener.OnContact(it));

    private void Gather(SceneObject holder)
    {
        for (var i = 0; i < holder.Components.Length; i++)
        {
            var component = holder.Components[i];
            if (component is ITriggerEnterListener or ITriggerStayListener or ITriggerExitListener or IContactListener)
                listeners.Add(component);
        }
    }

    private void Tell<TListener, TNews>(TNews news, Action<TListener, TNews> call)
    {
        var current = Current;
        for (var i = 0; i < current.Count; i++)
        {
            if (current[i] is not TListener listener || current[i].IsDestroyed)
                continue;

            try
            {
                call(listener, news);
            }
            catch (Exception exception)
            {
                Log.Exception(exception, listener);
            }
        }
    }
}

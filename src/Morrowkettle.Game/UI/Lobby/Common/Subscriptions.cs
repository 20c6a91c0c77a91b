namespace Morrowkettle.Game.UI;

/// <summary>Event handlers that are all removed together.</summary>
public sealed class Subscriptions
{
    private readonly List<Action> removals = [];

    public void To(Action<EventHandler> add, Action<EventHandler> remove, Action handler) =>
        Hold(add, remove, (_, _) => handler());

    public void To<TArgs>(Action<EventHandler<TArgs>> add, Action<EventHandler<TArgs>> remove, Action<TArgs> handler) =>
        Hold(add, remove, (_, args) => handler(args));

    public void ToClick(ButtonUI? button, Action handler) =>
        To<ButtonEventArgs>(h => button?.OnButtonClicked += h, h => button?.OnButtonClicked -= h, _ => handler());

    public void ToSelection(SelectableGroup group, Action handler) =>
        To(h => group.SelectableChanged += h, h => group.SelectableChanged -= h, handler);

    /// <summary>
    /// For an event of the link's thread: the handler runs on the main thread, unless the owner is gone by then.
    /// </summary>
    public void ToAnswer(Component owner, Action<EventHandler> add, Action<EventHandler> remove, Action handler) =>
        To(add, remove, () => HandOver(owner, handler));

    /// <inheritdoc cref="ToAnswer"/>
    public void ToAnswer<TArgs>(
        Component owner, Action<EventHandler<TArgs>> add, Action<EventHandler<TArgs>> remove, Action<TArgs> handler) =>
        To(add, remove, args => HandOver(owner, () => handler(args)));

    /// <summary>
    /// Changes that no screen asked for: the account after a reconnect or midnight, and a battle's late result.
    /// </summary>
    public void ToAccount(Component owner, Action handler)
    {
        var services = GamerServices.Instance;
        var games = services.GameProcessor;
        ToAnswer(owner, h => services.OnUserReceived += h, h => services.OnUserReceived -= h, handler);
        ToAnswer<GameResultEventArgs>(
            owner, h => games.OnGameResultReceived += h, h => games.OnGameResultReceived -= h, _ => handler());
    }

    public void Clear()
    {
        foreach (var remove in removals)
            remove();
        removals.Clear();
    }

    /// <summary>Runs the work on the main thread, unless its owner has been destroyed by then.</summary>
    public static void HandOver(Component owner, Action work) => MainThreadDispatcher.Enqueue(() =>
    {
        if (!owner.IsDestroyed)
            work();
    });

    private void Hold<THandler>(Action<THandler> add, Action<THandler> remove, THandler handler)
    {
        add(handler);
        removals.Add(() => remove(handler));
    }
}

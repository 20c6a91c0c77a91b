namespace Morrowkettle.Game.UI;

/// <summary>A view of the account. Whatever it starts listening to as it is enabled, it leaves when disabled.</summary>
public abstract class LobbyView : UIBase
{
    protected static GamerServices Services => GamerServices.Instance;

    protected static UserSerializable User => Services.User;

    protected static LobbyUI Lobby => LobbyManager.Instance.LobbyUI;

    protected Subscriptions Listen { get; } = new();

    public virtual void UpdateUI() { }

    /// <summary>Closes the popup that holds the view.</summary>
    public void Close() => GetComponentInParent<Popup>()?.Close();

    /// <summary>The view inside the popup of that type, which is opened unless it is open already.</summary>
    protected static TView? Open<TView>(Popup.PopupType type) where TView : LobbyView =>
        PopupManager.Instance.OpenPopup(type)?.GetComponentInChildren<TView>(includeInactive: true);

    /// <summary>The views under a container, inactive ones too, in their order.</summary>
    protected static List<TView> SlotsIn<TView>(Transform container) where TView : LobbyView =>
        container.SceneObject.GetComponentsInChildren<TView>(includeInactive: true);

    /// <summary>
    /// Gives each slot the next value while both last, then destroys the spare slots but for some fillers.
    /// </summary>
    protected static void Deal<TSlot, T>(List<TSlot> slots, IEnumerable<T> values, int fillers = 0)
        where TSlot : ItemView<T> where T : class
    {
        var kept = fillers;
        foreach (var (slot, value) in slots.Zip(values))
        {
            slot.SetItem(value);
            kept++;
        }

        for (var i = slots.Count - 1; i >= kept; i--)
        {
            slots[i].SceneObject.SetActive(false);
            slots[i].SceneObject.Destroy();
            slots.RemoveAt(i);
        }
    }

    protected override void OnDisable() => Listen.Clear();
}

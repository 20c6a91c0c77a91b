namespace Morrowkettle.Game.UI;

/// <summary>
/// Builds popups from templates, keeps at most one of each type open, and reports every open and close.
/// </summary>
public sealed class PopupManager : Singleton<PopupManager>
{
    // Closing one popup may open another; more closes than this in a row can only be a circle.
    private const int MostClosesInARow = 64;

    private readonly Dictionary<Popup.PopupType, Popup> typeToPopupDict = [];

    // Oldest first.
    private readonly List<Popup> openPopupList = [];

    public event EventHandler? OnPopupOpened;

    public event EventHandler? OnPopupClosed;

    [Authored] public Canvas OverlayCanvas { get; private set; } = null!;

    [Authored] public Canvas CameraCanvas { get; private set; } = null!;

    public int OpenPopupCount => openPopupList.Count;

    /// <summary>
    /// The popup of that type, opened unless it is open already; null when its template is not loaded.
    /// </summary>
    public Popup? OpenPopup(Popup.PopupType type)
    {
        if (GetPopup(type) is { } open)
            return open;
        if (OpenPopup(TemplateManager.Instance.Get($"Popup_{type}")) is not { } popup)
            return null;

        popup.Type = type;
        popup.Closed += HandlePopupClosed;
        typeToPopupDict[type] = popup;
        openPopupList.Add(popup);
        OnPopupOpened?.Invoke(this, EventArgs.Empty);
        return popup;
    }

    /// <summary>Opens a popup that is neither counted nor reported, and that closing only hides.</summary>
    public Popup? OpenPopup(Template? template)
    {
        if (template?.Prototype.GetComponent<Popup>() is not { } model)
            return null;

        var canvas = model.OnOverlayCanvas ? OverlayCanvas : CameraCanvas;
        var popup = template.Instantiate(canvas.Transform).Require<Popup>();
        var rect = UIRect.Of(popup);
        (rect.AnchorMin, rect.AnchorMax, rect.Margin) = (Vector2.Zero, Vector2.One, default);
        popup.Open();
        return popup;
    }

    /// <summary>Asks the open popup of that type to close, and returns it.</summary>
    public Popup? ClosePopup(Popup.PopupType type)
    {
        var popup = GetPopup(type);
        popup?.Close();
        return popup;
    }

    public Popup? GetPopup(Popup.PopupType type) => typeToPopupDict.GetValueOrDefault(type);

    public Popup? GetPopupOpenRecently() => openPopupList.Count > 0 ? openPopupList[^1] : null;

    /// <summary>Closes the popups from the newest down, locked ones and those that open meanwhile too.</summary>
    public void CloseAll()
    {
        for (var closes = 0; closes < MostClosesInARow && GetPopupOpenRecently() is { } newest; closes++)
        {
            newest.LockClose = false;
            newest.Close();
        }

        foreach (var popup in openPopupList)
            popup.Destroy();
        openPopupList.Clear();
        typeToPopupDict.Clear();
    }

    private void HandlePopupClosed(object? sender, EventArgs args)
    {
        if (sender is not Popup popup || GetPopup(popup.Type) != popup)
            return;

        typeToPopupDict.Remove(popup.Type);
        openPopupList.Remove(popup);
        popup.Destroy();
        OnPopupClosed?.Invoke(this, EventArgs.Empty);
    }
}

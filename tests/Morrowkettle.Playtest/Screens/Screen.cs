namespace Morrowkettle.Playtest;

/// <summary>What is in front of the player.</summary>
internal static class Screen
{
    public const string Title = nameof(Title);
    public const string Loading = nameof(Loading);
    public const string Tutorial = nameof(Tutorial);
    public const string Battle = nameof(Battle);

    /// <summary>The frontmost dialog, popup, panel or page; failing those, the scene.</summary>
    public static string Name =>
        PlatformDialogs.Instance.IsShowing
            ? UIInspector.Shown<PlatformDialog>().LastOrDefault()?.SceneObject.Name ?? Loading
        : PopupManager.Instance.GetPopupOpenRecently() is { } popup ? popup.Type.ToString()
        : !AppManager.Instance.IsRunning ? UIInspector.Shown<Popup>().LastOrDefault()?.Type.ToString() ?? Title
        : TutorialManager.HasInstance ? Tutorial
        : LobbyManager.Instance is { IsLoading: false } lobby
            ? lobby.LobbyUI.BottomTabGroup.SelectedTab!.SceneObject.Name
        : GameManager.Instance is { IsLoading: false } ? Panel ?? Battle
        : Loading;

    /// <summary>Whether something modal waits for an answer.</summary>
    public static bool IsAsking => PlatformDialogs.Instance.IsShowing || PopupManager.Instance.OpenPopupCount > 0;

    private static string? Panel => UIInspector.Shown<BattlePanelUI>().LastOrDefault()?.SceneObject.Name;

    /// <summary>Everything that a click would reach, each with a pixel to click.</summary>
    public static IEnumerable<(SceneObject Widget, Vector2 Pixel)> Controls()
    {
        foreach (var widget in UIInspector.Shown<Component>().Where(part => part is IClickHandler)
                     .Select(part => part.SceneObject).Distinct())
        {
            if (UIInspector.PressPoint(widget) is { } pixel)
                yield return (widget, pixel);
        }
    }
}

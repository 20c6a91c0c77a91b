/*
 * Checks how PopupManager opens, counts, reports and closes popups, whether they are asked for by
 * type or by template. The constructor registers a template for three types and subscribes to both
 * manager events, and each report holds the open count at the moment of the event. xUnit makes a
 * new instance for each test, so every test starts with empty reports and its own game. Tests that
 * click first run 0.3 s of frames to let the window finish opening.
 */
using static Morrowkettle.Game.UI.Popup.PopupType;

namespace Morrowkettle.Game.Tests;

public sealed class PopupTests : ScreenTest
{
    private static readonly Vector2 Outside = new(20);

    private readonly PopupManager popups;
    private readonly List<string> reports = [];

    public PopupTests()
    {
        popups = PopupManager.Instance;
        TemplateManager.Instance.Add(Game.Define("Popup_BattlePause", "extends: KitPopup"));
        TemplateManager.Instance.Add(Game.Define("Popup_BattleQuit", "extends: KitModalPopup"));
        TemplateManager.Instance.Add(Game.Define("Popup_BattleResult", "extends: KitPanel"));
        popups.OnPopupOpened += (_, _) => reports.Add($"opened {popups.OpenPopupCount}");
        popups.OnPopupClosed += (_, _) => reports.Add($"closed {popups.OpenPopupCount}");
    }

    [Fact]
    public void EachTypeIsOpenOnceAndEveryChangeIsReportedOnce()
    {
        var pause = popups.OpenPopup(BattlePause);
        var quit = popups.OpenPopup(BattleQuit)!;
        Assert.Same(pause, popups.OpenPopup(BattlePause));
        // Neither type can open: BattleResult's template is a plain KitPanel, and BattleRespawn
        // has no template registered here. Both give null and leave no report.
        Assert.Null(popups.OpenPopup(BattleResult));
        Assert.Null(popups.OpenPopup(BattleRespawn));

        Assert.Same(quit, popups.ClosePopup(BattleQuit));
        Assert.Same(pause, popups.GetPopupOpenRecently());
        Assert.NotSame(quit, popups.OpenPopup(BattleQuit));
        // This is the old instance, already closed and replaced. Closing it again must neither
        // report nor touch the new popup of the same type.
        quit.Close();
        Game.Step();
        Assert.True(quit.IsDestroyed);
        Assert.Equal(["opened 1", "opened 2", "closed 1", "opened 2"], reports);
    }

    [Fact]
    public void TheOverlayAndTheCloseButtonCloseWhatMayBeClosed()
    {
        // With game time stopped the window must still animate, as a popup may be what pauses the
        // game.
        GameTime.Scale = 0;
        popups.OpenPopup(BattlePause);
        popups.OpenPopup(BattleQuit);
        Game.Step(3);
        Assert.True(Game.Widget("Window").Transform.LocalScale.X > 1.1f);
        Game.Run(0.3f);
        // The modal popup is on top, so the click closes neither it nor the pause popup beneath.
        Game.Click(Outside);
        Assert.Equal(2, popups.OpenPopupCount);

        popups.ClosePopup(BattleQuit);
        Game.Click("Window");
        Assert.Equal(1, popups.OpenPopupCount);
        Game.Click(Outside);
        Assert.Equal(0, popups.OpenPopupCount);

        var locked = popups.OpenPopup(BattlePause)!;
        locked.LockClose = true;
        Game.Run(0.3f);
        Game.Click("Close");
        Assert.True(locked.IsShown);
        locked.LockClose = false;
        Game.Click("Close");
        Assert.False(locked.IsShown);
    }

    [Fact]
    public void AnUntrackedPopupIsNotReportedAndClosingOnlyHidesIt()
    {
        // Opened by template instead of by type, so the manager raises no events for it, and
        // closing hides the object without destroying it.
        var popup = popups.OpenPopup(TemplateManager.Instance.Get("Popup_BattlePause"))!;
        Game.Run(0.3f);
        Game.Click("Close");
        Assert.False(popup.IsShown || popup.IsDestroyed);
        Assert.Empty(reports);
    }

    [Fact]
    public void CloseAllClosesLockedPopupsAndReturnsEvenIfTheyKeepReopening()
    {
        popups.OpenPopup(BattlePause);
        popups.OpenPopup(BattleQuit)!.LockClose = true;
        popups.CloseAll();
        Assert.Equal(["opened 1", "opened 2", "closed 1", "closed 0"], reports);

        // Each close now opens a new popup, so a loop that simply ran until none was open would
        // not end.
        popups.OnPopupClosed += (_, _) => popups.OpenPopup(BattlePause);
        popups.OpenPopup(BattlePause);
        popups.CloseAll();
        Game.Step();
        Assert.Equal(0, popups.OpenPopupCount);
        Assert.Empty(UIInspector.Shown<Popup>());
    }

    [Fact]
    public void ACameraPopupWaitsForItsCameraAndLiesBehindOverlays()
    {
        popups.OpenPopup(Game.Define("Chest", "{ extends: KitPopup, Popup: { onOverlayCanvas: false } }"));
        Game.Step();
        Assert.Null(UISystem.Current.TopmostAt(Outside));
        // The popup is already open but cannot be hit until its camera is enabled; no further
        // frame is needed after that.
        popups.CameraCanvas.Camera!.Enabled = true;
        Assert.Equal("Overlay", UISystem.Current.TopmostAt(Outside)?.Name);
        var screen = Game.ShowYaml("extends: KitBackdrop");
        Assert.Same(screen, UISystem.Current.TopmostAt(Outside));
    }
}

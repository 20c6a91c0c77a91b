/*
 * Switches the title screen's pictures, runs its short intro and takes two ways of signing in: the
 * games account button, and an access text typed into the admin field. Handlers are attached in
 * OnEnable and removed in OnDisable, so they act only while the screen is enabled.
 * DoOfferAdminEntry is a routine for a start-up sequence to wait on, and the admin handlers decide
 * when its wait ends.
 */
namespace Morrowkettle.Game.UI;

/// <summary>The title screen: logo, loading bar, sign-in button and the hidden way into test mode.</summary>
public sealed class TitleUI : UIBase
{
    private const float IntroSeconds = 0.1f;
    private const float AdminOfferSeconds = 2;

    [Authored] private SceneObject ciGo = null!;
    [Authored] private ButtonUI adminBtn = null!;
    [Authored] private InputField adminTxt = null!;
    [Authored] private SceneObject testGo = null!;

    /// <summary>The company's picture.</summary>
    public SceneObject CIGo => ciGo;

    [Authored] public SceneObject TitleGo { get; private set; } = null!;

    [Authored] public LoadingBar LoadingBar { get; private set; } = null!;

    [Authored] public ButtonUI GamesSignInBtn { get; private set; } = null!;

    /// <summary>Reserved for signing in through a social network.</summary>
    [Authored] public ButtonUI? SocialSignInBtn { get; private set; }

    /// <summary>
    /// False without an AppManager or before the download size is known. After that, entry is open
    /// when there is nothing to download or no download is running.
    /// </summary>
    private static bool AdminIsAllowed =>
        AppManager.Instance is { ReceiveDownloadSize: true } app && (app.DownloadSize == 0 || !app.Downloading);

    public IEnumerator<Wait> ShowIntro(Action? callback = null)
    {
        HideCI();
        HideBI();
        yield return Wait.Seconds(IntroSeconds);
        ShowBI();
        callback?.Invoke();
    }

    /// <summary>
    /// A desktop is past the title in under a second, so a build with an access phrase waits a moment for the admin
    /// button, and then for as long as its field is being typed in.
    /// </summary>
    public IEnumerator<Wait> DoOfferAdminEntry()
    {
        if (!Test.HasPhrase)
            yield break;
        yield return Wait.UnscaledSeconds(AdminOfferSeconds);
        // A field that is hidden or not being edited ends the wait at once; an accepted text hides
        // it.
        while (adminTxt is { IsActiveAndEnabled: true, IsEditing: true })
            yield return Wait.Frame;
    }

    public void ShowCI() => ciGo.SetActive(true);

    public void HideCI() => ciGo.SetActive(false);

    public void ShowBI() => TitleGo.SetActive(true);

    public void HideBI() => TitleGo.SetActive(false);

    protected override void Initialize()
    {
        LoadingBar.Disable();
        StartRoutine(ShowIntro());
    }

    protected override void OnEnable()
    {
        GamesSignInBtn.OnButtonClicked += HandleGamesSignIn;
        adminBtn.OnButtonClicked += HandleAdminBtnClicked;
        adminTxt.TextChanged += HandleAdminTxtChanged;
    }

    protected override void OnDisable()
    {
        GamesSignInBtn.OnButtonClicked -= HandleGamesSignIn;
        adminBtn.OnButtonClicked -= HandleAdminBtnClicked;
        adminTxt.TextChanged -= HandleAdminTxtChanged;
    }

    private void HandleGamesSignIn(object? sender, ButtonEventArgs e) =>
        Authenticator.Instance.SignInCanPromptAlways(Authenticator.AuthPlatform.GamesAccount, (success, _) =>
        {
            // A failed sign-in leaves the button in place for another try.
            if (!success)
                return;
            LoadingBar.Show();
            GamesSignInBtn.Hide();
        });

    private void HandleAdminBtnClicked(object? sender, ButtonEventArgs e)
    {
        if (!AdminIsAllowed)
            return;
        adminBtn.Enabled = false;
        adminTxt.SceneObject.SetActive(true);
        adminTxt.BeginEdit();
    }

    private void HandleAdminTxtChanged(string text)
    {
        // Checked again on each change, because a download may have started since the button was
        // clicked.
        if (!AdminIsAllowed)
            return;
        var admitted = Test.IsAccessText(text);
        testGo.SetActive(admitted);
        if (!admitted)
            return;
        adminBtn.Enabled = false;
        adminTxt.SceneObject.SetActive(false);
        // The id is stored before the sign-in starts, so that it is in place when SignIn runs.
        Test.Uid = text;
        Authenticator.Instance.SignIn();
    }
}

/*
 * Posts named analytics events through static methods, and exchanges a credential for a cloud
 * sign-in. Both services are taken from GameApp.Services when the singleton is registered, so the
 * instance methods need that to have happened. The two sign-in paths differ only in where the
 * credential comes from and end in the same background task, whose outcome is only logged.
 */
namespace Morrowkettle.Game.Net;

/// <summary>The game's analytics events, and the cloud services' own sign-in.</summary>
public sealed class CloudServicesApi : Singleton<CloudServicesApi>
{
    public const string EventResourceDownloadBegin = "resource_download_begin";
    public const string EventResourceDownloadComplete = "resource_download_complete";
    public const string EventLoginFail = "login_fail";
    public const string EventUserReceived = "user_received";
    public const string EventTutorialSkip = "tutorial_skip";
    public const string EventBuyEnergyComplete = "buy_energy_complete";
    public const string EventBuyDailyComplete = "buy_daily_complete";
    public const string EventBuyChestComplete = "buy_chest_complete";
    public const string EventBuyGemComplete = "buy_gem_complete";
    public const string EventBuyGoldComplete = "buy_gold_complete";
    public const string EventResearch = "research";
    public const string EventPlayGame = "play_game";
    public const string EventExitGame = "exit_game";
    public const string EventGameClear = "end_game";
    public const string EventGameOver = "end_game";
    public const string EventLevelUpUser = "level_up_user";
    public const string EventClearStage = "clear_stage";
    public const string EventDead = "dead";

    public const string Chapter = "chapter";
    public const string Stage = "stage";

    /// <summary>
    /// Null until OnRegistered sets both.
    /// </summary>
    private IAnalytics analytics = null!;
    private ICloudAuth auth = null!;

    /// <summary>Posts one of the names above or of <see cref="StandardEvents"/>, from any thread.</summary>
    public static void LogEvent(string name) => Instance?.analytics.Post(name);

    /// <summary>
    /// Chapter and stage travel as parameters beside the name: LogEvent(EventClearStage, 2, 5)
    /// posts clear_stage with chapter 2 and stage 5.
    /// </summary>
    public static void LogEvent(string name, int chapter, int stage) =>
        Instance?.analytics.Post(name, (Chapter, chapter), (Stage, stage));

    public static void LogLevelStart() => LogEvent(StandardEvents.LevelStart);

    public void SignInWithGamesAccount()
    {
        // This comes before the prompt, so a player whose prompt fails stays signed out.
        SignOut();
        GamesSignInApi.Instance.SignInCanPromptAlways((success, code) =>
        {
            if (success)
                _ = SignInAsync(code);
        });
    }

    public void SignInWithSocialAccount(string accessToken)
    {
        SignOut();
        // The task is not awaited, so the caller goes on before the sign-in has ended.
        _ = SignInAsync(accessToken);
    }

    public void SignOut() => auth.SignOut();

    public string GetToken() => "";

    protected override void OnRegistered() =>
        (analytics, auth) = (GameApp.Services.Analytics, GameApp.Services.CloudAuth);

    private async Task SignInAsync(string credential)
    {
        // Nobody observes the task, so a failure has to be caught and logged here or it would go
        // unnoticed. Cancellation counts as a warning, anything else as an error.
        try
        {
            var (displayName, userId) = await auth.SignInWithCredentialAsync(credential);
            Debug.LogFormat("User signed in successfully: {0} ({1})", displayName, userId);
        }
        catch (OperationCanceledException)
        {
            Debug.LogWarning("SignInWithCredentialAsync was canceled.");
        }
        catch (Exception failure)
        {
            Debug.LogError($"SignInWithCredentialAsync encountered an error: {failure.Message}");
        }
    }
}

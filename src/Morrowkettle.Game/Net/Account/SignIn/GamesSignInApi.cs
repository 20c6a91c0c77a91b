namespace Morrowkettle.Game.Net;

/// <summary>The platform's sign-in. Each callback gets the success and the code, which is empty on failure.</summary>
public sealed class GamesSignInApi : Singleton<GamesSignInApi>
{
    private static ISignInService Client => GameApp.Services.SignIn;

    /// <summary>Only a sign-in that finds nobody signed in is counted, so reconnecting is not.</summary>
    public void SignInCanPromptOnce(Action<bool, string> callback)
    {
        var first = !Client.IsSignedIn;
        if (!first)
            SignOut();
        SignIn(SignInMode.CanPromptOnce, (success, code) =>
        {
            if (first)
                CloudServicesApi.LogEvent(success ? StandardEvents.Login : CloudServicesApi.EventLoginFail);
            callback(success, code);
        });
    }

    public void SignInNoPrompt(Action<bool, string> callback) => SignIn(SignInMode.NoPrompt, callback);

    public void SignInCanPromptAlways(Action<bool, string> callback) => SignIn(SignInMode.CanPromptAlways, callback);

    public void SignOut() => Client.SignOut();

    private static void SignIn(SignInMode mode, Action<bool, string> callback) => Client.SignIn(mode, code =>
    {
        Debug.Log($"GamesSignInApi :: {mode} :: success: {code is not null}");
        callback(code is not null, code ?? "");
    });
}

namespace Morrowkettle.Game.Net;

/// <summary>Signs the player in, and holds the outcome of the latest request.</summary>
public sealed class Authenticator : Singleton<Authenticator>
{
    /// <summary>The server refuses a shorter code, and a typed access phrase may well be.</summary>
    private const int ShortestCode = 16;

    /// <summary>The kinds of account to sign in with. Only the first is in use.</summary>
    public enum AuthPlatform
    {
        GamesAccount = 0,
        iOS = 1,
        SocialAccount = 2,
    }

    /// <summary>Whether the latest request has been answered.</summary>
    public bool ReceiveResult { get; set; }

    public bool IsAuthenticated { get; set; }

    /// <summary>What the server is to be shown; empty until a success. Never log it.</summary>
    public string AuthCode { get; set; } = "";

    public AuthPlatform Platform { get; set; }

    /// <summary>The callback gets the success and the code. In test mode the test user id is the code.</summary>
    public void SignIn(Action<bool, string>? callback = null)
    {
        Forget();
        if (Test.IsTest())
            Store(true, Test.Uid.PadRight(ShortestCode, '.'), callback);
        else
            GamesSignInApi.Instance.SignInCanPromptOnce(GamesAnswer(callback));
    }

    /// <summary>Any platform but the games account is never answered.</summary>
    public void SignInCanPromptAlways(AuthPlatform platform, Action<bool, string>? callback)
    {
        Forget();
        if (platform == AuthPlatform.GamesAccount)
            GamesSignInApi.Instance.SignInCanPromptAlways(GamesAnswer(callback));
    }

    public void SignOut(AuthPlatform platform)
    {
        if (platform == AuthPlatform.GamesAccount)
            GamesSignInApi.Instance.SignOut();
    }

    private Action<bool, string> GamesAnswer(Action<bool, string>? callback) => (success, code) =>
    {
        if (success)
            Platform = AuthPlatform.GamesAccount;
        Store(success, code, callback);
    };

    private void Forget() => (ReceiveResult, IsAuthenticated, AuthCode) = (false, false, "");

    private void Store(bool success, string code, Action<bool, string>? callback)
    {
        (IsAuthenticated, AuthCode, ReceiveResult) = (success, code, true);
        callback?.Invoke(success, code);
    }
}

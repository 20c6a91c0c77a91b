namespace Morrowkettle.Platform;

/// <summary>Proves to the game server who is playing. It never logs what it hands out.</summary>
public interface ISignInService
{
    bool IsSignedIn { get; }

    /// <summary>Answers, on the main thread, with the code for the server, or null when sign-in failed.</summary>
    void SignIn(SignInMode mode, Action<string?> answered);

    void SignOut();
}

using Morrowkettle.Engine;

namespace Morrowkettle.Platform;

/// <summary>The desktop's sign-in: the <see cref="PlayerKey"/> is the code, and nobody is ever prompted.</summary>
public sealed class PlayerKeySignIn(string dataDirectory) : ISignInService
{
    // Read once, so that a file that goes missing during a run cannot turn a reconnect into a new account.
    private string? key;

    public bool IsSignedIn { get; private set; }

    public void SignIn(SignInMode mode, Action<string?> answered)
    {
        try
        {
            key ??= PlayerKey.Open(dataDirectory);
        }
        catch (Exception failure) when (failure is IOException or InvalidDataException or UnauthorizedAccessException)
        {
            Log.Write(LogLevel.Warning, $"PlayerKeySignIn :: SignIn :: {failure.Message}");
        }

        IsSignedIn = key is not null;
        answered(key);
    }

    public void SignOut() => IsSignedIn = false;
}

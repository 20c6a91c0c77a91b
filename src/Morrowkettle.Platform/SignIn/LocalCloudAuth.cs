namespace Morrowkettle.Platform;

/// <summary>The desktop has no cloud, so any credential that is not empty is its one local user.</summary>
public sealed class LocalCloudAuth : ICloudAuth
{
    public bool IsSignedIn { get; private set; }

    public Task<(string DisplayName, string UserId)> SignInWithCredentialAsync(string credential)
    {
        IsSignedIn = credential.Length > 0;
        return IsSignedIn
            ? Task.FromResult(("Player", "local"))
            : Task.FromException<(string, string)>(new ArgumentException("The credential is empty."));
    }

    public void SignOut() => IsSignedIn = false;
}

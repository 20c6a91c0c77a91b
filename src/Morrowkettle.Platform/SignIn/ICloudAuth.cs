namespace Morrowkettle.Platform;

/// <summary>The sign-in of the cloud services, which is separate from the game server's.</summary>
public interface ICloudAuth
{
    Task<(string DisplayName, string UserId)> SignInWithCredentialAsync(string credential);

    void SignOut();
}

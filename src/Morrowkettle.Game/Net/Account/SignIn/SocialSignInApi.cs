namespace Morrowkettle.Game.Net;

/// <summary>Reserved for signing in through a social network.</summary>
public sealed class SocialSignInApi : Singleton<SocialSignInApi>;

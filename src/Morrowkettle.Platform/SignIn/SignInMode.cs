namespace Morrowkettle.Platform;

/// <summary>How far a sign-in may bother the player.</summary>
public enum SignInMode
{
    NoPrompt,
    CanPromptOnce,
    CanPromptAlways,
}

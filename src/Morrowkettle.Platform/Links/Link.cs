namespace Morrowkettle.Platform;

/// <summary>The pages the game may open outside itself.</summary>
public enum Link
{
    StorePage,
    TermsOfService,
    Privacy,
}

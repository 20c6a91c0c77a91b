/*
 * Holds event names as constants that fit the name parameter of IAnalytics.Post. The compiler
 * copies constants into the assemblies that use them, so after a changed value those must be
 * rebuilt as well.
 */
namespace Morrowkettle.Platform;

/// <summary>The events that the analytics service itself names.</summary>
public static class StandardEvents
{
    public const string Login = "login";
    public const string TutorialBegin = "tutorial_begin";
    public const string TutorialComplete = "tutorial_complete";
    public const string LevelStart = "level_start";
    public const string LevelUp = "level_up";
    public const string SelectContent = "select_content";
    public const string SpendVirtualCurrency = "spend_virtual_currency";
    public const string EarnVirtualCurrency = "earn_virtual_currency";
    public const string Purchase = "purchase";
    public const string AdImpression = "ad_impression";
}

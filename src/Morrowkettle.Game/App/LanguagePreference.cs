namespace Morrowkettle.Game.App;

/// <summary>The display language, which belongs to the machine and is known before the account is.</summary>
public static class LanguagePreference
{
    private const string Key = "language";

    /// <summary>Shows that language, now and at the next start.</summary>
    public static void Apply(Language language)
    {
        Localization.Language = language;
        GameApp.Services.Preferences.SetString(Key, language.ToString());
    }

    /// <summary>Shows the language last chosen; before any choice the system's, or else English.</summary>
    public static void Restore() => Localization.Language =
        Enum.TryParse(GameApp.Services.Preferences.GetString(Key), out Language chosen) && Enum.IsDefined(chosen)
            ? chosen
            : GameApp.Settings.SystemLocale.Split('_', '-', '.')[0] switch
            {
                "ko" => Language.Korean,
                "ja" => Language.Japanese,
                "zh" => Language.Chinese,
                _ => Language.English,
            };
}

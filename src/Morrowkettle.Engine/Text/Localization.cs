namespace Morrowkettle.Engine.Text;

/// <summary>The running world's display language and its texts.</summary>
public static class Localization
{
    /// <summary>English until it is set. Every label follows it at once.</summary>
    public static Language Language
    {
        get => Current.Language;
        set => Current.Language = value;
    }

    /// <summary>The keys that were asked for in a language that lacks them.</summary>
    public static IReadOnlySet<string> MissingKeys => Current.MissingKeys;

    public static TextTable Texts => SceneWorld.Current.Content.Get<TextTable>(TextTable.Folder);

    public static FontLibrary Fonts => SceneWorld.Current.Content.Get<FontLibrary>(FontLibrary.Folder);

    private static State Current => SceneWorld.Current.System<State>();

    /// <summary>The key's text in the display language; the key itself when there is none.</summary>
    public static string Get(string key)
    {
        if (Texts.TryGet(key, Language, out var text))
            return text;
        if (key.Length > 0)
            Current.MissingKeys.Add(key);
        return key;
    }

    private sealed class State : WorldSystem
    {
        public Language Language { get; set; } = Language.English;

        public HashSet<string> MissingKeys { get; } = [];
    }
}

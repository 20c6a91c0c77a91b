namespace Morrowkettle.Game.Tests;

/// <summary>
/// Works a test game's screens with a player's means. A widget is named by the end of its path, such as "Close" or
/// "Buttons/Yes"; of several that are shown, the frontmost is meant.
/// </summary>
public static class ScreenDriver
{
    /// <summary>The folder that pictures go to: artifacts/shots.</summary>
    public static string ShotFolder { get; } = FindShotFolder();

    /// <summary>Puts a template on a canvas of its own.</summary>
    public static SceneObject Show(this TestGame game, string template) =>
        game.Show(game.World.Content.Get<Template>(template));

    /// <summary>
    /// Like <see cref="Show(TestGame, string)"/>, for one object written as it would be in a template.
    /// </summary>
    public static SceneObject ShowYaml(this TestGame game, string yaml) => game.Show(game.Define("Screen", yaml));

    /// <summary>A template that is not in the content, but may extend those that are.</summary>
    public static Template Define(this TestGame game, string name, string yaml)
    {
        var content = game.World.Content;
        var source = new MemorySource(new Dictionary<string, string> { [name] = yaml });
        var written = new ContentLibrary(source).ReadYaml(name);
        return new Template(content, name, content.Definitions(Template.Folder).Expand(written));
    }

    public static SceneObject Widget(this TestGame game, string path) =>
        UIInspector.Find(path) ?? throw new InvalidOperationException($"No widget '{path}' is shown.");

    public static T Widget<T>(this TestGame game, string path) where T : class => game.Widget(path).Require<T>();

    public static bool Shows(this TestGame game, string path) => UIInspector.Find(path) is not null;

    public static string Text(this TestGame game, string path) => game.Widget<Label>(path).Text;

    /// <summary>Fails when the widget is hidden, covered or scrolled out of view.</summary>
    public static void Click(this TestGame game, string path) => game.Click(game.Widget(path));

    /// <inheritdoc cref="Click(TestGame, string)"/>
    public static void Click(this TestGame game, SceneObject widget) => game.Click(PressPoint(widget));

    public static void Click(this TestGame game, Vector2 point)
    {
        game.Host.Input.Click(point);
        game.Step(2);
    }

    /// <summary>Presses a widget, moves so many canvas pixels in even steps, and lets go unless told to hold.</summary>
    public static void Drag(this TestGame game, string path, Vector2 by, int frames = 10, bool hold = false)
    {
        var from = PressPoint(game.Widget(path));
        game.Host.Input.PressPointer(from);
        game.Step();
        for (var i = 1; i <= frames; i++)
            game.MovePointer(from + by * i / frames);
        if (!hold)
            game.Release();
    }

    public static void MovePointer(this TestGame game, Vector2 point)
    {
        game.Host.Input.MovePointer(point);
        game.Step();
    }

    public static void Release(this TestGame game)
    {
        game.Host.Input.ReleasePointer(Mouse.Position);
        game.Step();
    }

    public static void Tap(this TestGame game, params Key[] keys)
    {
        foreach (var key in keys)
        {
            game.Host.Input.TapKey(key);
            game.Step(2);
        }
    }

    /// <summary>Saves the screen as NAME.png in <see cref="ShotFolder"/>.</summary>
    public static void Shot(this TestGame game, string name, int width = 540) =>
        game.Host.SavePng(Path.Combine(ShotFolder, $"{name}.png"), width, width * Display.Height / Display.Width);

    /// <summary>
    /// Fails on a missing key, a missing glyph or a clipped text in any language; may save a picture of each.
    /// </summary>
    public static void CheckTexts(this TestGame game, string? shot = null)
    {
        var before = Localization.Language;
        var problems = new List<string>();
        foreach (var language in Enum.GetValues<Language>())
        {
            Localization.Language = language;
            game.Step();
            if (shot is not null)
                game.Shot($"{shot}-{language}");
            problems.AddRange(UIInspector.MissingGlyphs().Select(glyph => $"no glyph for {glyph}"));
            problems.AddRange(UIInspector.ClippedTexts().Select(text => $"clipped in {language}: {text}"));
            problems.AddRange(UIInspector.MissingKeys().Select(key => $"no text for \"{key}\""));
        }

        Localization.Language = before;
        Assert.True(problems.Count == 0, string.Join("\n", problems.Distinct()));
    }

    private static SceneObject Show(this TestGame game, Template template)
    {
        var canvas = new SceneObject("TestCanvas").AddComponent<Canvas>();
        var shown = template.Instantiate(canvas.Transform);
        game.Step();
        return shown;
    }

    private static Vector2 PressPoint(SceneObject widget) =>
        UIInspector.PressPoint(widget) ?? throw new InvalidOperationException($"A press cannot reach {widget}.");

    private static string FindShotFolder()
    {
        var folder = new DirectoryInfo(AppContext.BaseDirectory);
        while (folder is { Name: not "artifacts" })
            folder = folder.Parent;
        return Path.Combine(folder?.FullName ?? AppContext.BaseDirectory, "shots");
    }
}

using Morrowkettle.Engine.Text;

namespace Morrowkettle.Engine.UI;

/// <summary>Tells tests and bots what a player would see and could press.</summary>
public static class UIInspector
{
    /// <summary>Active on a showing canvas, and not faded out. It may still be covered or scrolled away.</summary>
    public static bool IsShown(SceneObject widget)
    {
        for (var at = widget.Transform; widget.IsActive && at is not null; at = at.Parent)
        {
            if (at.SceneObject.GetComponent<CanvasGroup>() is { Enabled: true, Alpha: <= 0 })
                return false;
            if (at.SceneObject.GetComponent<Canvas>() is { } canvas)
                return canvas is { Enabled: true, IsShowing: true };
        }

        return false;
    }

    /// <summary>The components of that kind that are shown, back to front.</summary>
    public static IEnumerable<T> Shown<T>() where T : Component => UISystem.Current.Canvases
        .SelectMany(canvas => canvas.GetComponentsInChildren<T>())
        .Where(component => component.Enabled && IsShown(component.SceneObject));

    /// <summary>The frontmost shown object whose path ends so, as in "Close" or "Settings/Window/Close".</summary>
    public static SceneObject? Find(string path) => Shown<UIRect>()
        .Select(rect => rect.SceneObject)
        .LastOrDefault(widget => $"/{widget}".EndsWith($"/{path}", StringComparison.Ordinal));

    /// <summary>A canvas pixel at which a press reaches the widget or a part of it; null when it is covered.</summary>
    public static Vector2? PressPoint(SceneObject widget)
    {
        UISystem.Current.LayOut();
        var rect = UIRect.Of(widget).ScreenRect;
        var click = widget.GetComponent<IClickHandler>();
        ReadOnlySpan<float> offsets = [0, -0.25f, 0.25f, -0.48f, 0.48f];
        foreach (var y in offsets)
        {
            foreach (var x in offsets)
            {
                var point = rect.Center + new Vector2(x, y) * rect.Size;
                if (UISystem.Current.TopmostAt(point) is { } hit && hit.Transform.IsUnder(widget.Transform)
                    && (click is null || hit.GetComponentInParent<IClickHandler>() == click))
                    return point;
            }
        }

        return null;
    }

    /// <summary>
    /// The shown texts that do not fit their rectangles even when shrunk, each with its object's path.
    /// </summary>
    public static List<string> ClippedTexts() =>
        [.. Shown<Label>().Where(label => label.IsClipped).Select(label => $"{label.SceneObject}: {label.Text}")];

    /// <summary>The characters of shown texts that no font has.</summary>
    public static List<string> MissingGlyphs() =>
    [
        .. Shown<Label>().SelectMany(label => label.Text.EnumerateRunes()).Distinct()
            .Where(rune => rune.Value != '\n' && Localization.Fonts.Find(rune, Localization.Language).IsMissing)
            .Select(rune => $"{rune} (U+{rune.Value:X4})"),
    ];

    /// <summary>The keys asked for so far that the language lacks, those of the shown labels included.</summary>
    public static List<string> MissingKeys()
    {
        foreach (var label in Shown<Label>())
            Localization.Get(label.Key ?? "");
        return [.. Localization.MissingKeys.Order(StringComparer.Ordinal)];
    }
}

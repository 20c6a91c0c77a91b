namespace Morrowkettle.Game.Tests;

/// <summary>
/// The base of the tests that read the shipped content without running it. To add a rule, add a fact to a subclass and
/// hand <see cref="Verify"/> its complaints: a failure lists all of them at once.
/// </summary>
public abstract class ContentCheck
{
    protected static ContentLibrary Library { get; } =
        new(new FolderSource(TestGame.ContentFolder), typeof(GameApp).Assembly);

    protected static DataManager Tables => field ??= ReadTables();

    protected static IEnumerable<string> NamesOf<T>(AssetKind<T> kind) => kind.NamesIn(Library, Library.Source.Files);

    /// <summary>
    /// Every value in the templates, scenes and assets as written, with its key; a list gives one per item.
    /// </summary>
    protected static IEnumerable<(string Owner, string Key, ContentNode Value)> AuthoredValues() =>
        new[] { Template.Folder, SceneTemplate.Folder, DesignerAsset.Folder }
            .SelectMany(folder => Library.FilesIn(folder, ".yaml"))
            .SelectMany(file => ValuesIn("", "", Library.ReadYaml(file)));

    protected static bool HasText(string key) => Library.Get<TextTable>(TextTable.Folder).Contains(key);

    protected static bool HasSprite(UIManager.Atlas atlas, string name) => Library.Has($"art/{atlas}/{name}.svg");

    protected static void Verify(IEnumerable<string> complaints)
    {
        var all = complaints.Distinct().ToList();
        Assert.True(all.Count == 0, $"{all.Count} fault(s) in the content:\n{string.Join("\n", all)}");
    }

    /// <summary>What goes wrong when each of the names is loaded.</summary>
    protected static IEnumerable<string> FailuresOf(IEnumerable<string> names, Action<string> load) =>
        from name in names
        let failure = Record.Exception(() => load(name))
        where failure is not null
        select failure is ContentException ? failure.Message : $"{name}: {failure}";

    private static IEnumerable<(string, string, ContentNode)> ValuesIn(string owner, string key, ContentNode node) =>
        node.IsMap ? node.Entries.SelectMany(entry => ValuesIn(node.Tag ?? key, entry.Key, entry.Value))
        : node.IsList ? node.Items.SelectMany(item => ValuesIn(owner, key, item))
        : node.IsText ? [(owner, key, node)]
        : [];

    // Read without the start-up scene, so that a fault there does not hide those in the tables.
    private static DataManager ReadTables()
    {
        var tables = new DataManagerClient();
        var errors = new List<string>();
        Log.Sink = (_, message) => errors.Add(message);
        tables.AddData([.. NamesOf(AssetKinds.Tables).Select(name => AssetKinds.Tables.Load(Library, name))]);
        Log.Sink = null;
        Verify(errors);
        return tables;
    }
}

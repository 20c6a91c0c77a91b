namespace Morrowkettle.Engine.Content;

/// <summary>A file under scenes/: root objects by name, written like the children of a template.</summary>
public sealed class SceneTemplate : IAsset<SceneTemplate>
{
    public const string Folder = "scenes";

    private readonly Template roots;

    private SceneTemplate(Template roots) => this.roots = roots;

    public string Name => roots.Name;

    public static SceneTemplate? Load(ContentLibrary library, string name)
    {
        var path = $"{Folder}/{name}.yaml";
        if (!library.Has(path))
            return null;

        var file = library.ReadYaml(path);
        var holder = library.Definitions(Template.Folder).Expand(file.NewMap([new("children", file)]));
        return new SceneTemplate(new Template(library, name, holder).Bind());
    }

    /// <summary>Adds the scene to the world. Nothing in it runs until <see cref="Scene.Activate"/>.</summary>
    public Scene Instantiate(SceneWorld world)
    {
        var holder = roots.Build();
        var scene = world.CreateScene(Name);
        foreach (var root in holder.Transform.Children.ToArray())
        {
            root.Unlink();
            root.Link(null, scene);
        }

        return scene;
    }
}

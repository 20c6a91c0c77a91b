namespace Morrowkettle.Game.Core;

/// <summary>The object templates of the present set, from which pools and popups are made.</summary>
public sealed class TemplateManager() : AssetRegistry<TemplateManager, Template>(AssetKinds.Templates)
{
    public void AddTemplates(IEnumerable<Template?> list) => AddRange(list);

    /// <summary>Gives every template that asks for one a filled pool.</summary>
    public void CreateObjectPool()
    {
        foreach (var template in Registered)
        {
            if (template.Prototype.GetComponent<IPoolable>() is { DefaultPoolCount: > 0 } poolable)
                ObjectPooler.Instance.Add(template, poolable.DefaultPoolCount);
        }
    }

    public void ClearObjectPool() => ObjectPooler.Instance.Reset();

    public override void Reset()
    {
        ClearObjectPool();
        base.Reset();
    }

    protected override string NameOf(Template asset) => asset.Name;
}

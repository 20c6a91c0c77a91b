namespace Morrowkettle.Game.Battle;

/// <summary>The account's researches, in force for one battle.</summary>
public sealed class UserResearchHandler
{
    private readonly List<Research.ResearchInstance> instances = [];

    public IReadOnlyList<Research.ResearchInstance> Instances => instances;

    /// <summary>Starts each research that has a record and an asset, at the account's level.</summary>
    public void LoadResearch()
    {
        var services = GamerServices.Instance;
        foreach (var owned in services.User.Researches.GetAll().Values)
        {
            if (services.ResearchProcessor.Get(owned.Id) is not { } record
                || (ScriptableManager.Instance.Get(record.Name) as Research)?.CreateInstance() is not { } instance)
                continue;

            instance.Level = owned.Level;
            instance.Start();
            instances.Add(instance);
        }
    }

    public void StopResearch()
    {
        foreach (var instance in instances)
            instance.Stop();
        instances.Clear();
    }

    /// <summary>A research asset with its level.</summary>
    public readonly record struct UserResearch(int Level, Research Research);
}

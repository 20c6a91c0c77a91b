using AntigenType = Serializable.AntigenType;

namespace Morrowkettle.Game.Battle;

/// <summary>The antibody cell's detector: lists the viruses that bear an antigen it knows, by antigen.</summary>
public sealed class AntigenTargetDetector : TargetDetector
{
    private readonly Dictionary<string, AntigenType> tagToAntigenDict = [];
    private readonly Dictionary<AntigenType, List<IDamageable>> antigenTargetsDict = [];

    /// <summary>Always the antigen layer, whatever it is given.</summary>
    public override LayerMask TargetMask
    {
        get => LayerMask.Of(EngineHelper.Layer.Antigen);
        set { }
    }

    public void AddTargetAntigen(AntigenType antigen)
    {
        if (tagToAntigenDict.TryAdd($"Antigen{antigen}", antigen))
            antigenTargetsDict.Add(antigen, []);
    }

    /// <summary>The live lists: they change with the next scan or question to the detector.</summary>
    public Dictionary<AntigenType, List<IDamageable>> GetAntigenTargets()
    {
        DropDeadTargets();
        return antigenTargetsDict;
    }

    public override void Reset()
    {
        tagToAntigenDict.Clear();
        antigenTargetsDict.Clear();
        base.Reset();
    }

    protected override void Clear()
    {
        base.Clear();
        foreach (var targets in antigenTargetsDict.Values)
            targets.Clear();
    }

    protected override void Add(IDamageable target, HitBox hitBox)
    {
        if (!tagToAntigenDict.TryGetValue(hitBox.SceneObject.Tag, out var antigen))
            return;

        base.Add(target, hitBox);
        antigenTargetsDict[antigen].Add(target);
    }

    protected override void HandleTargetDead(IDamageable target)
    {
        base.HandleTargetDead(target);
        foreach (var targets in antigenTargetsDict.Values)
            targets.Remove(target);
    }
}

namespace Morrowkettle.Game.Battle;

/// <summary>A group of tentacles that rise together, all but a random one whose place is the way out.</summary>
public sealed class Impales : Component
{
    [Authored] private Impale[] impales = [];

    public IReadOnlyList<Impale> Ips => impales;

    public void StartImpales()
    {
        var gap = Chance.Game.Range(0, impales.Length);
        for (var i = 0; i < impales.Length; i++)
        {
            if (i != gap)
                impales[i].StartImpale();
        }
    }

    public void StopImpales()
    {
        foreach (var impale in impales)
            impale.StopImpale();
    }
}

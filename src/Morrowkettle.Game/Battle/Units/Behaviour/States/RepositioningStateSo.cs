namespace Morrowkettle.Game.Battle;

/// <summary>Settings of an attack state that may shift its ground between attacks.</summary>
public abstract class RepositioningStateSo : StateSo
{
    [Authored] public bool Repositioning { get; private set; }

    [Authored] public float RepositioningInterval { get; private set; } = 5;

    [Authored] public float RepositioningRandMin { get; private set; } = -3;

    [Authored] public float RepositioningRandMMax { get; private set; } = 3;

    public float GetRepositioningInterval() =>
        RepositioningInterval + Chance.Game.Range(RepositioningRandMin, RepositioningRandMMax);
}

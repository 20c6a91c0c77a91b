namespace Morrowkettle.Game.Battle;

/// <summary>Settings of an attack state that may shift its ground between attacks.</summary>
public abstract class RepositioningStateSo : StateSo
{
    [Authored] private float repositioningRandMin = -3;
    [Authored] private float repositioningRandMMax = 3;

    [Authored] public bool Repositioning { get; private set; }

    [Authored] public float RepositioningInterval { get; private set; } = 5;

    public float GetRepositioningInterval() =>
        RepositioningInterval + Chance.Game.Range(repositioningRandMin, repositioningRandMMax);
}

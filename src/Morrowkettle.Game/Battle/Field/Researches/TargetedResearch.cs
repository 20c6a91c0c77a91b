namespace Morrowkettle.Game.Battle;

/// <summary>A research for all organs of one side.</summary>
public abstract class TargetedResearch : Research
{
    public enum RTarget
    {
        Cell = 0,
        Virus = 1,
        All = 2,
    }

    [Authored] public RTarget TTarget { get; private set; }

    protected bool Selects(Organ organ) => TTarget == RTarget.All || organ is BossTumor == (TTarget == RTarget.Virus);
}

namespace Morrowkettle.Game.Battle;

/// <summary>Fires at the first change that leaves at most so many viruses.</summary>
public sealed class UnderVirusCount(int targetCount) : GameEventContainer
{
    public override void Register() => Entities.VirusChanged += HandleVirusChanged;

    public override void Unregister() => Entities.VirusChanged -= HandleVirusChanged;

    private void HandleVirusChanged(object? sender, EventArgs e)
    {
        if (Entities.VirusCount <= targetCount)
            Fire();
    }
}

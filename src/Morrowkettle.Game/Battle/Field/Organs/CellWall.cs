/*
 * Adds to the shared organ behaviour only a HUD panel, typed stats and a placement that can start
 * captured.
 */
namespace Morrowkettle.Game.Battle;

/// <summary>An organ that does nothing but stand in the way.</summary>
public sealed class CellWall : Organ
{
    public CellWallData? CellWallData => Data as CellWallData;

    public CellWallStats GetStats() => CellWallData!.Stats.GetStatsOnLevel(Level);

    public override void UpdateByPreset(OrganPreset preset)
    {
        base.UpdateByPreset(preset);
        // OnInfect reads the infected health from Data, so Setup must have run before.
        if (preset is CellWallPreset { IsInfected: true } captured)
            OnInfect(captured.InfectorId);
    }

    protected override void Initialize()
    {
        base.Initialize();
        OrganUI = Hud?.CellWallUI;
    }
}

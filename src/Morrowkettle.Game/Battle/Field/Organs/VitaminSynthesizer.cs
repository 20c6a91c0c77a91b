/*
 * Sets the maximum of its owner's purse to the stage setting plus VitaminSave, and keeps the
 * synthesis amount for its level. UpdateStats, SetOwner and RecoverFromInfect apply the bonus, and
 * StandDown withdraws it.
 */
namespace Morrowkettle.Game.Battle;

/// <summary>Widens its owner's vitamin purse and adds to the reward of every cleared stage.</summary>
public sealed class VitaminSynthesizer : Organ
{
    public event EventHandler? VitaminSynthesisChanged;

    public event EventHandler? VitaminSaveChanged;

    public int SynthesisAmount { get; set; } = 5;

    public int VitaminSave { get; set; }

    public VitaminSynthesizerData? SynthesizerData => Data as VitaminSynthesizerData;

    public VitaminSynthesizerStats GetStats() => SynthesizerData!.Stats.GetStatsOnLevel(Level);

    /// <summary>
    /// Writes an absolute maximum, so repeated calls do not stack: 100 with a save of 50 gives 150
    /// each time, and 100 without it.
    /// </summary>
    public void UpdateMaxVitamin(bool addVitaminSave) =>
        Owner?.Vitamin.SetMaxAmount(StageManager.Instance.Settings.MaxVitamin + (addVitaminSave ? VitaminSave : 0));

    public override void SetOwner(Player owner)
    {
        base.SetOwner(owner);
        UpdateMaxVitamin(true);
    }

    public override void RecoverFromInfect()
    {
        base.RecoverFromInfect();
        UpdateMaxVitamin(true);
    }

    protected override void Initialize()
    {
        base.Initialize();
        OrganUI = Hud?.VitaminSynthesizerUI;
    }

    protected override void UpdateStats()
    {
        base.UpdateStats();
        var stats = GetStats();
        SynthesisAmount = stats.VitaminSynthesis;
        VitaminSynthesisChanged?.Invoke(this, EventArgs.Empty);
        VitaminSave = stats.VitaminSave;
        VitaminSaveChanged?.Invoke(this, EventArgs.Empty);
        // Comes after VitaminSave is written, because it reads it; before SetOwner there is no
        // owner and it does nothing.
        UpdateMaxVitamin(true);
    }

    protected override void StandDown() => UpdateMaxVitamin(false);
}

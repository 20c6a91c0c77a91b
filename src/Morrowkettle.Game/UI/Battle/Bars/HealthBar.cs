namespace Morrowkettle.Game.UI;

/// <summary>
/// Shows a stat with two fills: the front one jumps, and the one behind trails it to show what was just lost.
/// </summary>
public class HealthBar : Bar
{
    public const float CHANGED_DURATION = 0.5f;

    [Authored] private Label? amountTxt = null;

    private CharacterStat? stat;
    private Tween? trailing;

    /// <summary>The records of the four kinds of health bar.</summary>
    public enum HealthBarId
    {
        MyTeamHealthBar = 1001,
        EnemyTeamHealthBar = 1002,
        MyTeamOrganHealthBar = 1003,
        EnemyTeamOrganHealthBar = 1004,
    }

    [Authored] public Team.TeamInfo MyTeam { get; private set; }

    // Found on first use, since a bar is bound while it is still hidden.
    private IFill FillImg => field ??= Transform.GetChild(2).SceneObject.Require<IFill>();

    private IFill ChangedFillImg => field ??= Transform.GetChild(1).SceneObject.Require<IFill>();

    /// <summary>Follows the stat from now on; given none, it keeps what it shows.</summary>
    public void SetStat(CharacterStat? newStat)
    {
        stat?.ValueChanged -= HandleValueChanged;
        stat = newStat;
        stat?.ValueChanged += HandleValueChanged;
        UpdateUI();
    }

    public void UpdateUI()
    {
        if (stat is null)
            return;

        FillImg.FillAmount = stat.Normalized;
        amountTxt?.SetNumber((int)stat.Value);
        trailing?.Stop();
        if (ChangedFillImg.FillAmount != FillImg.FillAmount)
            trailing = ChangedFillImg.DoFillAmount(FillImg.FillAmount, CHANGED_DURATION);
    }

    public override void Reset()
    {
        SetStat(null);
        trailing?.Stop();
        FillImg.FillAmount = 1;
        ChangedFillImg.FillAmount = 1;
        base.Reset();
    }

    public void Move(Vector2 offset) => Transform.LocalPosition += offset;

    protected override void OnEnable()
    {
        base.OnEnable();
        UpdateUI();
    }

    protected virtual void HandleValueChanged(object? sender, EventArgs args) => UpdateUI();
}

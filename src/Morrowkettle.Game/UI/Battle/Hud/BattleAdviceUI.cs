namespace Morrowkettle.Game.UI;

/// <summary>Says in one line what most needs doing while a stage runs, and fades away when nothing does.</summary>
public sealed class BattleAdviceUI : UIBase
{
    public const string AttackBossKey = "보스 공격 안내";
    public const string CapturedKey = "감염체 파괴 안내";
    public const string MopUpKey = "보스 분노 안내";
    public const string GaugeHighKey = "감염 임박 안내";
    public const string GaugeFullKey = "감염 피해 안내";

    private const float HighGauge = 0.85f;
    private const float NeglectSeconds = 8;
    private const float FadeSeconds = 0.25f;

    /// <summary>How long a line is shown. It would hide a strip of the field if it stayed.</summary>
    [Authored] private float duration = 4.5f;

    /// <summary>Seconds after which advice that still holds is given again.</summary>
    [Authored] private float interval = 18;
    [Authored] private CanvasGroup cg = null!;
    [Authored] private Label adviceTxt = null!;

    private float age;

    /// <summary>The key of the advice that holds now, whether or not it is in view; null for none.</summary>
    public string? Advice { get; private set; }

    protected override void OnUpdate()
    {
        var advice = Choose();
        age = advice == Advice && age < interval ? age + GameTime.Delta : 0;
        Advice = advice;
        if (advice is not null)
            adviceTxt.Key = advice;
        var step = GameTime.UnscaledDelta / FadeSeconds;
        cg.Alpha = Math.Clamp(cg.Alpha + (advice is not null && age < duration ? step : -step), 0, 1);
    }

    private static string? Choose()
    {
        if (StageManager.Instance is not { IsStageProgress: true, BossTumor: { } boss } stages
            || BattleViews.Hero is not { HasDied: false } || stages.IsClear())
            return null;

        var gauge = boss.InfectSystem.InfectStat;
        if (gauge.IsMax)
            return GaugeFullKey;
        if (stages.StageEntities.InfectableInField.Count > 0)
            return CapturedKey;
        if (gauge.NormalizedValue >= HighGauge)
            return GaugeHighKey;
        if (boss.CanBeFought)
            return GameTime.Now - boss.Damageable.LastHitTime > NeglectSeconds ? AttackBossKey : null;
        return boss.IsRage ? MopUpKey : null;
    }
}

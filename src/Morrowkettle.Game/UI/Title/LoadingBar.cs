namespace Morrowkettle.Game.UI;

/// <summary>The title screen's bar, whose fill follows its target at a steady pace.</summary>
public sealed class LoadingBar : Bar
{
    private const float FillPerSecond = 3;

    [Authored] private SlicedFilledImage fillImage = null!;
    [Authored] private Label loadingTxt = null!;

    public float TargetLoading { get; private set; }

    /// <summary>The fill that is shown, from 0 to 1.</summary>
    public float Loading => fillImage.FillAmount;

    public bool LoadingIsFull => Loading >= 1;

    /// <summary>A value that the fill has already reached is ignored.</summary>
    public void UpdateLoading(float progress)
    {
        if (progress > Loading)
            TargetLoading = progress;
    }

    public override void Reset()
    {
        fillImage.FillAmount = TargetLoading = 0;
        base.Reset();
    }

    protected override void OnUpdate()
    {
        if (Loading < TargetLoading)
            fillImage.FillAmount = MathF.Min(TargetLoading, Loading + FillPerSecond * GameTime.Delta);
        loadingTxt.SetNumber((int)(Loading * 100), suffix: "%");
    }
}

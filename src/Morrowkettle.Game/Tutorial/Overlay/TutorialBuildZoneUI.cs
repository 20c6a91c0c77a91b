namespace Morrowkettle.Game.Tutorial;

/// <summary>Stands for the battle's build panel. All that it shows is written in the scene.</summary>
public sealed class TutorialBuildZoneUI : Component
{
    [Authored] public Image IconImg { get; private set; } = null!;

    [Authored] public TextUI TitleTxt { get; private set; } = null!;

    [Authored] public TextUI DesTxt { get; private set; } = null!;

    [Authored] public Label CostTxt { get; private set; } = null!;
}

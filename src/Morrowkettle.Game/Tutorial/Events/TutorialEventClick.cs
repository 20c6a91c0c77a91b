namespace Morrowkettle.Game.Tutorial;

/// <summary>Triggers on each click of a button during its step.</summary>
public sealed class TutorialEventClick : TutorialEvent
{
    [Authored] public ButtonUI Button { get; private set; } = null!;

    public override void Register() => Button.OnButtonClicked += HandleClicked;

    public override void Unregister() => Button.OnButtonClicked -= HandleClicked;

    private void HandleClicked(object? sender, ButtonEventArgs e) => Trigger();
}

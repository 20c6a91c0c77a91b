namespace Morrowkettle.Game.UI;

/// <summary>A window of the platform's that gives one answer and is gone. The back key declines it.</summary>
public abstract class PlatformDialog : UIBase
{
    [Authored] private ButtonUI cancelBtn = null!;

    internal Action<bool>? Answered { get; set; }

    protected override void Initialize() => cancelBtn.OnButtonClicked += (_, _) => Finish(false);

    protected override void OnUpdate()
    {
        if (Keyboard.WasPressed(Key.Escape))
            Finish(false);
    }

    protected void Finish(bool accepted)
    {
        var answered = Answered;
        Answered = null;
        SceneObject.Destroy();
        answered?.Invoke(accepted);
    }
}

namespace Morrowkettle.Game.UI;

/// <summary>A panel that can be shown alone.</summary>
public interface IShow
{
    event EventHandler? Shown;

    event EventHandler? Hidden;

    void Show();

    void Hide();
}

namespace Morrowkettle.Game.UI;

/// <summary>The way from the battle's objects to the HUD, which lives in a scene of its own.</summary>
public sealed class BattleUIManager : Singleton<BattleUIManager>
{
    [Authored] private SceneObject uiGo = null!;
    [Authored] private Camera? cam;

    public SceneObject UIGo => uiGo;

    [Authored] public BattleUI BattleUI { get; private set; } = null!;

    /// <summary>Hides the HUD until the hero has entered the field.</summary>
    public void Initialize()
    {
        BattleUI.Hide();
        cam?.SceneObject.SetActive(false);
    }

    protected override void OnRegistered() => Initialize();
}

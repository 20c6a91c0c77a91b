/*
 * Starts a routine on registration that waits for the designer assets, loads the researches, then
 * the cell cards, and lowers IsLoading last. Once IsLoading is false both handlers are set.
 */
namespace Morrowkettle.Game.Battle;

/// <summary>Takes from the account, once, what a battle needs: the researches and the cell cards.</summary>
public sealed class UserManager : Singleton<UserManager>
{
    public bool IsLoading { get; private set; } = true;

    public UserResearchHandler? ResearchHandler { get; private set; }

    public UserItemHandler? ItemHandler { get; private set; }

    protected override void OnRegistered() => StartRoutine(LoadAll());

    protected override void OnDestroy()
    {
        ResearchHandler?.StopResearch();
        base.OnDestroy();
    }

    private IEnumerator<Wait> LoadAll()
    {
        // LoadResearch looks its assets up in the ScriptableManager, which therefore has to be
        // ready first.
        while (!ScriptableManager.Instance.IsReady)
            yield return Wait.Frame;

        ResearchHandler = new UserResearchHandler();
        ResearchHandler.LoadResearch();
        ItemHandler = new UserItemHandler();
        ItemHandler.LoadItem();
        IsLoading = false;
    }
}

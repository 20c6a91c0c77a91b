namespace Morrowkettle.Platform;

/// <summary>A supplier of rewarded adverts. Its answers may come on any thread.</summary>
public interface IAdvertNetwork
{
    /// <summary>The unit to use in test mode in place of a real one.</summary>
    string TestUnitId { get; }

    /// <summary>Answers with true once an advert of the unit can be shown.</summary>
    void Load(string unitId, Action<bool> loaded);

    /// <summary>Answers when the advert has been closed, with true if the reward was earned.</summary>
    void Show(string unitId, IPlatformDialogs dialogs, Action<bool> closed);
}

namespace Morrowkettle.Platform;

/// <summary>The desktop's adverts: a short card of the game's own, always in stock.</summary>
public sealed class HouseAdverts : IAdvertNetwork
{
    public const float Seconds = 3;

    public string TestUnitId => "test";

    public void Load(string unitId, Action<bool> loaded) => loaded(true);

    public void Show(string unitId, IPlatformDialogs dialogs, Action<bool> closed) =>
        dialogs.ShowAdvert(Seconds, closed);
}

namespace Morrowkettle.Game.DevTools;

// For trying the account's side by hand. The game itself calls none of this.
public sealed partial class Test
{
    public enum NetworkTestId
    {
        Buy = 0,
        Deck = 1,
        LevelUp = 2,
        PlayGame = 3,
        GameResult = 4,
    }

    public ProjectileTest? ProjectileTest => field ??= SceneWorld.Current.Find<ProjectileTest>();

    /// <summary>Fills this device's copy of the account with fixed values; entries it already has are kept.</summary>
    public static void SetupUser()
    {
        var user = GamerServices.Instance.User;
        (user.Wallet.Gem, user.Wallet.Gold, user.Wallet.Energy, user.Wallet.Protein) = (9999, 9999, 1000, 1111);
        (user.Level.Experience, user.Level.Level) = (98, 4);
        foreach (var id in (int[])[3, 6, 9, 1, 10])
            user.Researches.Add(new ResearchSerializable(id, level: 3));
        user.Chapters.Add(new ChapterSerializable(1, clear: true, unlocked: true, recordStage: 30));
        user.Chapters.Add(new ChapterSerializable(2, clear: false, unlocked: true, recordStage: 10));
        user.Settings.Add(new SettingSerializable(1, 1));
        user.Settings.Add(new SettingSerializable(2, 1));
        user.Settings.Add(new SettingSerializable(3, 2));
    }

    public Task NetworkConnectTest() => NetworkManager.Instance.ConnectAsync();

    /// <summary>The world point at which the right mouse button was let go in this frame, if it was.</summary>
    public Vector2? TestVirus() =>
        Keyboard.WasReleased(Key.RightMouseButton) ? (MainCam ??= Camera.Main)?.ScreenToWorld(Mouse.Position) : null;

    public void Handle_LevelUpPacket_Received(ItemSerializable item)
    {
        var gold = GamerServices.Instance.User.Wallet.Gold;
        Debug.Log($"Handle_LevelUpResponsePacket_Received :: Success! Gold: {gold}, Item: {item}");
    }

    // Places for a breakpoint, to subscribe to the server's answers while debugging.
    public void HandleShopPacket(ProductData product) { }

    public void Handle_ResearchResponsePacket_Received(ResearchData record, ResearchSerializable research) { }

    public void Handle_ChangeDeckPacket_Received() { }

    public void Handle_PlayGamePacket_Received() { }
}

namespace Morrowkettle.Game.Net;

/// <summary>
/// The account and the nine clients that change it. A request returns false when its local check fails; its answer
/// arrives later, on the link's dispatch loop, where the clients' events are raised too. Refusals are silent.
/// </summary>
public sealed class GamerServices : Singleton<GamerServices>
{
    private bool first = true;

    /// <summary>Raised on the link's dispatch loop whenever the whole account has been replaced.</summary>
    public event EventHandler? OnUserReceived;

    public UserSerializable User { get; } = new();

    public AccountLink Link { get; private set; } = null!;

    public UserProcessorClient UserProcessor { get; private set; } = null!;

    public EnergyProcessorClient EnergyProcessor { get; private set; } = null!;

    public ShopClient Shop { get; private set; } = null!;

    public ItemProcessorClient ItemProcessor { get; private set; } = null!;

    public ResearchProcessorClient ResearchProcessor { get; private set; } = null!;

    public ChapterProcessorClient ChapterProcessor { get; private set; } = null!;

    public GameProcessorClient GameProcessor { get; private set; } = null!;

    public SettingProcessorClient SettingProcessor { get; private set; } = null!;

    public AdProcessorClient AdProcessor { get; private set; } = null!;

    /// <summary>Takes the rule tables from the loaded data, in place of any taken before.</summary>
    public void LoadAll()
    {
        var tables = DataManager.Instance;
        Shop.Load(tables);
        ItemProcessor.Load(tables);
        ResearchProcessor.Load(tables);
        ChapterProcessor.Load(tables);
        GameProcessor.Load(tables);
        SettingProcessor.Load(tables);
        AdProcessor.Load(tables);
    }

    /// <summary>An account that cannot be read changes nothing and closes the channel it came on.</summary>
    public void HandleUser(Packet packet, IChannel? channel)
    {
        if (!User.Read(packet.GetByteBuffer(), out var failure))
        {
            Debug.LogError($"HandleUser :: exception: {failure.Message}");
            channel?.Close();
            return;
        }

        EnergyProcessor.HandleUserReceived();
        SettingProcessor.HandleUserReceived();
        Link.Resume(channel);
        if (Interlocked.Exchange(ref first, false))
            MainThreadDispatcher.Enqueue(() => CloudServicesApi.LogEvent(CloudServicesApi.EventUserReceived));
        OnUserReceived?.Invoke(this, EventArgs.Empty);
    }

    /// <summary>Sends through that client from now on, and listens to its answers.</summary>
    internal void Attach(RawSocketClient socket)
    {
        Link.Attach(socket);
        var packets = socket.PacketHandler;
        packets.Listen(PacketType.UserResponse, HandleUser);
        packets.Listen(PacketType.TutorialResponse, UserProcessor.HandleTutorial);
        packets.Listen(PacketType.InAppPurchaseResponse, Shop.HandleInAppPurchase);
        packets.Listen(PacketType.BuyResponse, Shop.HandleBuy);
        packets.Listen(PacketType.ChangeDeckResponse, ItemProcessor.HandleChangeDeck);
        packets.Listen(PacketType.LevelUpResponse, ItemProcessor.HandleLevelUp);
        packets.Listen(PacketType.ChangeChapterResponse, ChapterProcessor.HandleChangeChapter);
        packets.Listen(PacketType.PlayGameResponse, GameProcessor.HandlePlayGame);
        packets.Listen(PacketType.ExitGameResponse, GameProcessor.HandleExitGame);
        packets.Listen(PacketType.GameResultResponse, GameProcessor.HandleGameResult);
        packets.Listen(PacketType.ResearchResponse, ResearchProcessor.HandleResearch);
        packets.Listen(PacketType.ChangeSettingResponse, SettingProcessor.HandleChangeSetting);
        packets.Listen(PacketType.RewardedAdResponse, AdProcessor.HandleRewardedAd);
    }

    protected override void OnRegistered() => Initialize();

    private void Initialize()
    {
        var platform = GameApp.Services;
        Link = new AccountLink(User);
        UserProcessor = new UserProcessorClient(Link);
        EnergyProcessor = new EnergyProcessorClient(Link, platform.Preferences, platform.Wall);
        Shop = new ShopClient(Link, platform.Store, platform.Wall);
        ItemProcessor = new ItemProcessorClient(Link);
        ResearchProcessor = new ResearchProcessorClient(Link);
        ChapterProcessor = new ChapterProcessorClient(Link);
        GameProcessor = new GameProcessorClient(Link);
        SettingProcessor = new SettingProcessorClient(Link);
        AdProcessor = new AdProcessorClient(Link, Shop, platform.Adverts);

        // The lobby may be gone before its next refill step sees that the energy was spent.
        GameProcessor.OnPlayGameReceived += (_, _) => MainThreadDispatcher.Enqueue(EnergyProcessor.Save);
    }
}

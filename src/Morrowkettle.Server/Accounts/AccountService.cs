namespace Morrowkettle.Server;

/// <summary>
/// Serves the packets of every connection, one at a time and each in its own transaction. An account has one session
/// at most, so the session's copy of it is as good as the database's.
/// </summary>
internal sealed class AccountService : IDisposable
{
    private const int MinTokenLength = 16;
    private const int MaxTokenLength = 256;

    private readonly SemaphoreSlim gate = new(1);
    private readonly Dictionary<int, Session> sessionByAccount = [];
    private readonly Database database;
    private readonly AccountStore store;
    private readonly Action<string>? log;
    private readonly SignInDesk signIn;
    private readonly ShopDesk shop;
    private readonly BattleDesk battle;
    private readonly LobbyDesk lobby;
    private bool disposed;

    public AccountService(Database database, GameRules rules, Action<string>? log)
    {
        this.database = database;
        this.log = log;
        store = new AccountStore(database, rules.Time);
        signIn = new SignInDesk(store, rules);
        shop = new ShopDesk(store, rules);
        battle = new BattleDesk(store, rules);
        lobby = new LobbyDesk(store, rules);
    }

    /// <summary>What to send back, in order. Whatever it reports is already on disk.</summary>
    public async ValueTask<Packet[]> ServeAsync(Session session, Packet packet)
    {
        await gate.WaitAsync();
        try
        {
            return disposed || session.IsClosed ? [] : Serve(session, packet);
        }
        finally
        {
            gate.Release();
        }
    }

    public async ValueTask LeaveAsync(Session session)
    {
        await gate.WaitAsync();
        SignOut(session);
        gate.Release();
    }

    public void Dispose()
    {
        gate.Wait();
        try
        {
            disposed = true;
            database.Dispose();
        }
        finally
        {
            gate.Release();
        }
    }

    private Packet[] Serve(Session session, Packet packet)
    {
        if (packet.Type == PacketType.WelcomeReceived)
            return SignIn(session, Request.Read(packet));

        if (packet.Type == PacketType.HeartBeat)
            return TurnDay(session);

        if (!Request.IsRequest(packet.Type))
            return [];

        if (session.Account is not { } account)
            return Close(session);

        // The request comes first: it was made looking at yesterday's offers, and buys what the player saw.
        var answer = Request.Read(packet) is { } request ? Transact(session, () => Decide(account, request)) : null;
        return [answer ?? Answers.Plain(packet.Type + 1, false), .. TurnDay(session)];
    }

    /// <summary>Null is a refusal, which is decided before anything is changed.</summary>
    private Packet? Decide(Account account, Request request) => request switch
    {
        Request.Tutorial tutorial => lobby.FinishTutorial(account, tutorial),
        Request.ChangeDeck deck => lobby.ChangeDeck(account, deck),
        Request.LevelUp levelUp => lobby.LevelUp(account, levelUp),
        Request.Research research => lobby.Research(account, research),
        Request.ChangeChapter chapter => lobby.ChangeChapter(account, chapter),
        Request.ChangeSetting setting => lobby.ChangeSetting(account, setting),
        Request.Buy buy => shop.Buy(account, buy),
        Request.StorePurchase purchase => shop.AcceptStorePurchase(account, purchase),
        Request.Advert advert => shop.CountAdvert(account, advert),
        Request.Energy energy => battle.CreditEnergy(account, energy),
        Request.Play => battle.Play(account),
        Request.Exit => battle.Exit(account),
        Request.Result result => battle.Finish(account, result),
        _ => null,
    };

    private Packet[] SignIn(Session session, Request? request)
    {
        SignOut(session);
        if (request is not Request.SignIn
            {
                Success: true, Token: { Length: >= MinTokenLength and <= MaxTokenLength } token,
            })
            return Close(session);

        var account = Transact(session, () =>
        {
            var opened = signIn.Open(Secret.Hash(token));
            if (shop.IsNewDay(opened))
                shop.StartDay(opened);
            return opened;
        });
        if (account is null)
            return Close(session);

        if (sessionByAccount.GetValueOrDefault(account.Id) is { } older)
            Close(older);
        sessionByAccount[account.Id] = session;
        session.Account = account;
        return [Answers.WholeAccount(account.User)];
    }

    /// <summary>New offers reach a client only with the whole account, so after midnight it is sent again.</summary>
    private Packet[] TurnDay(Session session)
    {
        if (session.Account is not { } account || !shop.IsNewDay(account))
            return [];
        var renewed = Transact(session, () =>
        {
            shop.StartDay(account);
            return Answers.WholeAccount(account.User);
        });
        return renewed is null ? [] : [renewed];
    }

    /// <summary>Null when the work or its commit failed; the session's account is then as it was before.</summary>
    private T? Transact<T>(Session session, Func<T?> work) where T : class
    {
        try
        {
            return database.InTransaction(work);
        }
        catch (Exception failure)
        {
            log?.Invoke($"A request failed and was undone: {failure}");
            if (session.Account is { } halfChanged)
                session.Account = store.Load(halfChanged.Id);
            return null;
        }
    }

    private Packet[] Close(Session session)
    {
        SignOut(session);
        session.Close();
        return [];
    }

    private void SignOut(Session session)
    {
        if (session.Account is { } account)
            sessionByAccount.Remove(account.Id);
        session.Account = null;
    }
}

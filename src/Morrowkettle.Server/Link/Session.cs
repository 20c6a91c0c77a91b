namespace Morrowkettle.Server;

/// <summary>A connection as the account service sees it.</summary>
internal sealed class Session(Action closeConnection)
{
    /// <summary>Null until the client has signed in.</summary>
    public Account? Account { get; set; }

    public bool IsClosed { get; private set; }

    /// <summary>Nothing more is served, not even a frame that has already been read.</summary>
    public void Close()
    {
        IsClosed = true;
        closeConnection();
    }
}

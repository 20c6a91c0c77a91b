namespace Morrowkettle.Server;

/// <summary>A signed-in account: what the client is told, and what only the server keeps.</summary>
internal sealed class Account(int id)
{
    public UserSerializable User { get; } = new() { Id = id };

    public int Id => User.Id;

    /// <summary>When the period now running began; it means nothing while energy is full.</summary>
    public DateTimeOffset RefillStart { get; set; }

    /// <summary>The chapter of the battle that has been paid for and has no result yet.</summary>
    public int? OpenChapterId { get; set; }

    /// <summary>The local day that the daily offers and the advert views belong to.</summary>
    public DateOnly Day { get; set; }
}

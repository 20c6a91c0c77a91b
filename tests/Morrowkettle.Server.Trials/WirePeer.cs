namespace Morrowkettle.Server.Trials;

/// <summary>
/// The client's bytes for cross_check.py, one line of hex each: every frame a client sends, then the account and the
/// rewards given on two lines of input, as the account model writes them after reading them.
/// </summary>
internal static class WirePeer
{
    public static void Run(TextReader input, TextWriter output)
    {
        var user = new UserSerializable();
        Check.That(user.Read(ReadBody(input), out _), "The account cannot be read.");
        var rewards = new RewardsSerializable();
        rewards.Read(Serializable.Rewards.GetRootAsRewards(ReadBody(input)));

        Packet[] packets =
        [
            Requests.WelcomeReceived(true, "열여섯 글자가 넘는 토큰입니다 ✓"),
            Requests.HeartBeat(70_000), Requests.Tutorial(true),
            Requests.InAppPurchase(31, "gem500", "receipt"), Requests.Buy(21), Requests.Energy(3),
            Requests.ChangeDeck(1002, 1), Requests.LevelUp(1101), Requests.Research(12), Requests.ChangeChapter(6),
            Requests.PlayGame(), Requests.ExitGame(), Requests.GameResult(15), Requests.ChangeSetting(4, -2),
            Requests.RewardedAd(7),
        ];
        foreach (var packet in packets)
            output.WriteLine(Convert.ToHexString(RawProtocol.Encode(packet)));
        output.WriteLine(Convert.ToHexString(Packet.Create(default, user.Write).Buffer));
        output.WriteLine(Convert.ToHexString(Packet.Create(default, rewards.Write).Buffer));
    }

    private static Google.FlatBuffers.ByteBuffer ReadBody(TextReader input) =>
        new(Convert.FromHexString(input.ReadLine()!));
}

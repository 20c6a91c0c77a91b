using Google.FlatBuffers;

namespace Morrowkettle.Game.Tests;

/// <summary>Short ways to the running game's account, and to what it has written down.</summary>
public abstract class OnlineTest
{
    protected static GamerServices Hub => GamerServices.Instance;

    protected static UserSerializable User => Hub.User;

    protected static IEnumerable<string> Notices =>
        UIInspector.Shown<NoticeUI>().Select(notice => notice.SceneObject.GetComponentsInChildren<Label>()[0].Key!);

    /// <summary>Every value of the account, in a form that does not depend on the order its entries came in.</summary>
    protected static string Snapshot()
    {
        User.Inventory.Replace([.. User.Inventory.GetAll().Values.OrderBy(item => item.Id)]);
        User.Researches.Replace([.. User.Researches.GetAll().Values.OrderBy(research => research.Id)]);
        User.Ads.Replace([.. User.Ads.GetAll().Values.OrderBy(ad => ad.Id)]);
        var builder = new FlatBufferBuilder(1024);
        builder.Finish(User.Write(builder).Value);
        return $"{User} {Convert.ToHexString(builder.SizedByteArray())}";
    }

    /// <summary>Drops the connection and waits until the server has sent the whole account again.</summary>
    protected static void SignInAgain(TestGame game)
    {
        NetworkManager.Instance.Disconnect();
        game.RunUntil(() => Hub.Link.IsSignedIn, limit: 3);
        game.Step();
    }

    protected static int Posted(TestGame game, string name) => File
        .ReadLines(Path.Combine(game.DataFolder, FileAnalytics.FileName))
        .Count(line => line.Contains($"\"event\":\"{name}\""));
}

namespace Morrowkettle.Game.Net;

/// <summary>Reports the end of the tutorial. The account's flag changes only with the next whole account.</summary>
public sealed class UserProcessorClient(AccountLink link) : UserProcessor
{
    public bool RequestTutorial(UserSerializable? user, bool success) => link.SendOrHold(Requests.Tutorial(success));

    public void HandleTutorial(Packet packet, IChannel? channel) =>
        Answer.Guard(() => Debug.Log($"HandleTutorial :: Success: {Answer.IsGranted(packet)}"));
}

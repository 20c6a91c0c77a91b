/*
 * Asks the server to select a chapter once the inherited check passes, and changes the account
 * only when the granted answer brings the chapter's id.
 */
using Serializable;

namespace Morrowkettle.Game.Net;

/// <summary>Selects the chapter of the next battle.</summary>
public sealed class ChapterProcessorClient(AccountLink link) : ChapterProcessor
{
    public event EventHandler? OnChapterChanged;

    /// <summary>
    /// True means the check passed, even if the link was down and dropped the request.
    /// </summary>
    public bool RequestChangeChapter(UserSerializable? user, ChapterData? data) =>
        CanChangeChapter(user, data) && link.Send(Requests.ChangeChapter(data.Id), StandardEvents.SelectContent);

    public void HandleChangeChapter(Packet packet, IChannel? channel) =>
        Answer.Apply(packet, ChapterResponse.GetRootAsChapterResponse, answer =>
        {
            link.User.Chapters.SelectedChapterId = answer.ChapterId;
            OnChapterChanged?.Invoke(this, EventArgs.Empty);
        });
}

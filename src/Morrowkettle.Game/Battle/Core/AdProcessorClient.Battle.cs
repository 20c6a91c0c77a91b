/*
 * Passes the focus exemption on to the GameManager, and does nothing when there is none.
 */
using Morrowkettle.Game.Battle;

namespace Morrowkettle.Game.Net;

public sealed partial class AdProcessorClient
{
    static partial void ExcuseLossOfFocus(bool excused) => GameManager.Instance?.ExceptApplicationFocus = excused;
}

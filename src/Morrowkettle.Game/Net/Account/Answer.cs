using System.Runtime.CompilerServices;
using Google.FlatBuffers;
using Serializable;

namespace Morrowkettle.Game.Net;

/// <summary>What every handler of a server's answer has in common. Handlers run on the link's dispatch loop.</summary>
internal static class Answer
{
    /// <summary>Applies an answer only if it is granted. A failure is logged under the caller's name.</summary>
    public static void Apply<T>(
        Packet packet,
        Func<ByteBuffer, T> read,
        Action<T> apply,
        Action? refused = null,
        [CallerMemberName] string handler = "") => Guard(
        () =>
        {
            if (IsGranted(packet))
                apply(read(packet.GetByteBuffer()));
            else
                refused?.Invoke();
        },
        handler);

    /// <summary>Every answer's table begins with the same flag, so the table that has nothing else reads it.</summary>
    public static bool IsGranted(Packet packet) =>
        TutorialResponse.GetRootAsTutorialResponse(packet.GetByteBuffer()).Success;

    public static void Guard(Action work, [CallerMemberName] string handler = "")
    {
        try
        {
            work();
        }
        catch (Exception failure)
        {
            Debug.LogError($"{handler} :: exception: {failure.Message}");
        }
    }

    /// <summary>Gives an answer's rewards to the account and returns them; null when it carries none.</summary>
    public static RewardsSerializable? Give(UserSerializable user, Rewards? table)
    {
        if (table is null)
            return null;
        var rewards = new RewardsSerializable();
        rewards.Read(table);
        user.OnRewardsReceived(rewards);
        return rewards;
    }
}

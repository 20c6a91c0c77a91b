using System.Runtime.CompilerServices;

namespace Morrowkettle.Engine.Scenes;

/// <summary>The running components that override one per-frame hook, in the order they were enabled.</summary>
internal sealed class HookList(Hooks hook)
{
    private readonly List<Component?> members = [];
    private readonly int slot = BitOperations.Log2((uint)hook);
    private int gaps;

    public void Add(Component component)
    {
        if ((component.Hooks & hook) == 0)
            return;

        component.Slots[slot] = members.Count;
        members.Add(component);
    }

    public void Remove(Component component)
    {
        if ((component.Hooks & hook) == 0)
            return;

        members[component.Slots[slot]] = null;
        gaps++;
    }

    /// <summary>Components enabled during the pass wait for the next one; those disabled are skipped.</summary>
    public void Run()
    {
        // Closing them touches every member, which in a crowd costs more than stepping over a few.
        if (gaps > members.Count / 4)
            CloseGaps();

        for (int i = 0, count = members.Count; i < count; i++)
        {
            var member = members[i];
            try
            {
                member?.Run(hook);
            }
            catch (Exception failure)
            {
                Log.Exception(failure, member);
            }
        }
    }

    private void CloseGaps()
    {
        var kept = 0;
        for (var i = 0; i < members.Count; i++)
        {
            if (members[i] is not { } member)
                continue;

            member.Slots[slot] = kept;
            members[kept++] = member;
        }

        members.RemoveRange(kept, members.Count - kept);
        gaps = 0;
    }

    [InlineArray(3)]
    internal struct Slots
    {
        private int first;
    }
}

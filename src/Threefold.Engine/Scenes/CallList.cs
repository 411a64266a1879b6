using System.Runtime.CompilerServices;

namespace Threefold.Engine;

/// <summary>The live components that take one recurring callback, in the order in which they became live.</summary>
internal sealed class CallList(Callback callback)
{
    // Leaving makes a hole, which the next run closes, so components may come and go while the list is walked.
    private readonly List<Component?> members = [];

    public Callback Callback => callback;

    public void Add(Component component)
    {
        members.Add(component);
        component.Slots[(int)callback] = members.Count;
    }

    public void Remove(Component component)
    {
        ref int slot = ref component.Slots[(int)callback];
        if (slot > 0)
            members[slot - 1] = null;
        slot = 0;
    }

    public void Run()
    {
        CloseHoles();
        for (int i = 0, count = members.Count; i < count; i++)
            members[i]?.Call(callback);
    }

    private void CloseHoles()
    {
        int kept = members.IndexOf(null);
        if (kept < 0)
            return;
        for (int i = kept + 1; i < members.Count; i++)
        {
            if (members[i] is not { } member)
                continue;
            members[kept++] = member;
            member.Slots[(int)callback] = kept;
        }
        members.RemoveRange(kept, members.Count - kept);
    }
}

[InlineArray((int)Callback.LateFrame + 1)]
internal struct CallSlots
{
    private int first;
}

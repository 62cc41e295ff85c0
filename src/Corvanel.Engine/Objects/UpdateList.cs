using System.Runtime.CompilerServices;

namespace Corvanel.Engine;

/// <summary>The components that take one recurring hook, in the order they joined; safe to change while it runs.</summary>
internal sealed class UpdateList(Hook hook)
{
    private readonly List<Component?> members = [];
    private int gaps;

    public Hook Hook => hook;

    public void Add(Component component)
    {
        component.Slots[(int)hook] = members.Count;
        members.Add(component);
    }

    public void Remove(Component component)
    {
        members[component.Slots[(int)hook]] = null;
        gaps++;
    }

    public void Run()
    {
        if (gaps > 0)
            CloseGaps();

        // Whoever joins during the pass waits for the next one.
        for (int i = 0, count = members.Count; i < count; i++)
            members[i]?.Run(hook);
    }

    private void CloseGaps()
    {
        members.RemoveAll(static member => member is null);
        for (var i = 0; i < members.Count; i++)
            members[i]!.Slots[(int)hook] = i;
        gaps = 0;
    }
}

/// <summary>A component's index in each update list.</summary>
[InlineArray(4)]
internal struct UpdateSlots
{
    private int first;
}

using System.Runtime.InteropServices;

namespace Tarvek.Engine.Loop;

/// <summary>
/// The components that have one hook, in running order. Newcomers wait for the next pass and stopped components are
/// dropped as a pass reaches them, so hooks may switch anything on or off, and doing so costs no search.
/// </summary>
internal sealed class StepList(Hooks hook, Action<Component> call)
{
    private readonly List<Component> members = [];
    private readonly List<Component> newcomers = [];

    public int Count => members.Count + newcomers.Count;

    public void Add(Component component)
    {
        if ((component.Traits.Hooks & ~component.Scheduled & hook) == 0)
            return;

        component.Scheduled |= hook;
        newcomers.Add(component);
    }

    /// <param name="keep">Whether the components stay for the next pass.</param>
    public void Run(bool keep)
    {
        MergeNewcomers();

        var all = CollectionsMarshal.AsSpan(members);
        var kept = 0;
        foreach (var component in all)
        {
            if (keep && component.IsRunning)
                all[kept++] = component;
            else
                component.Scheduled &= ~hook;

            if (component.IsRunning && (hook == Hooks.FirstFrame || !component.AwaitsFirstFrame))
                Guard.Run(call, component);
        }
        CollectionsMarshal.SetCount(members, kept);
    }

    private static int Compare(Component a, Component b) =>
        a.Traits.Order != b.Traits.Order
            ? a.Traits.Order.CompareTo(b.Traits.Order)
            : a.InstanceId.CompareTo(b.InstanceId);

    private void MergeNewcomers()
    {
        if (newcomers.Count == 0)
            return;

        newcomers.Sort(Compare);
        var (old, fresh) = (members.Count - 1, newcomers.Count - 1);
        CollectionsMarshal.SetCount(members, Count);
        for (var slot = members.Count - 1; fresh >= 0; slot--)
            members[slot] =
                old >= 0 && Compare(members[old], newcomers[fresh]) > 0 ? members[old--] : newcomers[fresh--];
        newcomers.Clear();
    }
}

namespace Tarvek.Engine.Loop;

/// <summary>
/// The running components that one of the engine's systems steps every frame. A component enters when it is enabled and
/// is dropped once it has stopped, so a step may switch anything on or off.
/// </summary>
internal sealed class Roster<T>(Action<T> step)
    where T : Component
{
    private readonly List<T> members = [];
    private readonly HashSet<T> listed = [];

    public Roster(FramePhase phase, Action<T> step)
        : this(step) => GameLoop.Join(phase, Run);

    public void Add(T component)
    {
        if (listed.Add(component))
            members.Add(component);
    }

    public void Run()
    {
        var (count, kept) = (members.Count, 0);
        for (var i = 0; i < count; i++)
        {
            var member = members[i];
            if (member.IsRunning)
            {
                members[kept++] = member;
                Guard.Run(step, member);
            }
            else
            {
                listed.Remove(member);
            }
        }
        members.RemoveRange(kept, count - kept);
    }
}

using Tarvek.Engine.Navigation;

namespace Tarvek.Client.Navigation.Waypoints;

/// <summary>Keeps its object facing along a navigation-mesh path towards a target, without moving it.</summary>
internal sealed class FindPathNaviAI : Component
{
    private NavigationAgent? agent;
    private int currTick;
    private bool bPathMoving;
    private Vector3 tempPos;

    /// <summary>Frames between turns.</summary>
    [Authored]
    public int TickInterval { get; set; } = 10;

    /// <summary>Asks for a path to the target, which the object then faces; off the mesh the agent is switched off.</summary>
    public void GetMovePath(Vector3 targetPos, int luafunc, float angularSpeed)
    {
        if (agent.OrNull() is not { } walker)
            return;

        walker.Enabled = true;
        walker.AngularSpeed = angularSpeed;
        walker.AreaMask = ObjectUtil.mask;
        if (!walker.IsOnMesh)
        {
            walker.Enabled = false;
            return;
        }

        walker.ClearPath();
        bPathMoving = walker.SetDestination(targetPos);
    }

    protected override void OnCreated()
    {
        agent = GetComponent<NavigationAgent>();
        if (agent is null)
            return;

        // The agent only plans: it never moves the object.
        agent.AreaMask = ObjectUtil.mask;
        agent.Speed = 0;
    }

    protected override void Update()
    {
        if (++currTick < TickInterval)
            return;

        currTick = 0;

        // The first corner is where the agent stands; a path of one corner has nowhere to turn to.
        if (agent.OrNull() is not { HasPath: true } walker || walker.Corners.Length < 2)
            return;

        tempPos = walker.Corners[1];
        Transform.LookAt(tempPos);
    }
}

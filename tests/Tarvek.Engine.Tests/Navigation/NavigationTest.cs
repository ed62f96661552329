using Tarvek.Engine.Navigation;
using static Tarvek.Testing.Solids;

namespace Tarvek.Engine.Tests.Navigation;

public abstract class NavigationTest : EngineTest
{
    protected static NavigationData Bake(params AgentType[] types) =>
        At(Vector3.Zero, new NavigationSurface { AgentTypes = types.Length > 0 ? types : [new()] }).Bake();

    protected static NavigationPath PathBetween(
        Vector3 start,
        Vector3 end,
        int areaMask = NavigationWorld.AllAreas,
        int agentType = 0
    )
    {
        var path = new NavigationPath();
        Assert.Equal(
            NavigationWorld.FindPath(start, end, path, areaMask, agentType),
            path.Status != PathStatus.Invalid
        );
        return path;
    }

    /// <summary>Two slabs with a chasm from z = -2 to 2 between them.</summary>
    protected static void BuildChasm()
    {
        Box(new(0, -0.5f, -7), new(20, 1, 10));
        Box(new(0, -0.5f, 7), new(20, 1, 10));
    }

    /// <summary>A deck at height 4 along x, over the ground, with a ramp down to it at the far end.</summary>
    protected static void BuildBridge()
    {
        Ground(60);
        Box(new(0, 3.9f, 0), new(20, 0.2f, 4));
        Box(new(15, 1.9f, 0), new(10.8f, 0.2f, 4), angles: new(0, 0, -21.8f));
    }
}

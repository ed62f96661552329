/*
 * Measures path searches, walking crowds and the baking of a navigation surface on one generated
 * scene. Build must place the ground and the obstacles before it bakes, and the paths and agents
 * then use that surface. Agents stay in the list between calls of CrowdFrame.
 */
using BenchmarkDotNet.Attributes;
using Tarvek.Engine.Navigation;
using Tarvek.Testing;

namespace Tarvek.Benchmarks.Navigation;

/// <summary>Paths and crowds on 200 by 200 units of rolling ground with 200 obstacles.</summary>
public class NavigationBenchmarks
{
    /// <summary>
    /// The fixed seed gives the same sequence of obstacles and starting points in each process.
    /// </summary>
    private readonly Random random = new(1);
    private readonly NavigationPath path = new();
    private readonly List<NavigationAgent> agents = [];
    private NavigationSurface surface = null!;

    [GlobalSetup]
    public void Build()
    {
        MainThread.Claim();
        Solids.Terrain(200, 100, (x, z) => MathF.Sin(x / 9) * MathF.Sin(z / 7));
        for (var i = 0; i < 200; i++)
            Solids.Box(
                random.NextPoint(90) with
                {
                    Y = 0,
                },
                new Vector3(5, 30, 5) + random.NextPoint(3),
                new(0, random.Next(90), 0)
            );
        surface = new SceneObject().AddComponent<NavigationSurface>();
        surface.Bake();
    }

    [GlobalCleanup]
    public void Clear()
    {
        World.Clear();
        agents.Clear();
    }

    /// <summary>From one edge of the scene to the opposite point.</summary>
    [Benchmark]
    public bool PathAcross()
    {
        // The start's z lies from -98 up to 98, and negation mirrors it through the centre: (-98,
        // 0, 50) leads to (98, 0, -50).
        var start = new Vector3(-98, 0, random.NextSingle() * 196 - 98);
        return NavigationWorld.FindPath(start, -start, path);
    }

    /// <summary>A frame in which every agent walks; one that has arrived sets out again.</summary>
    [Benchmark]
    [Arguments(200)]
    [Arguments(800)]
    public void CrowdFrame(int count)
    {
        // Only the missing agents are added, so the crowd is created in the first call and later
        // calls find it complete.
        while (agents.Count < count)
            agents.Add(Solids.At(new(-98, 0, random.Next(-98, 98)), new NavigationAgent { StoppingDistance = 0 }));

        foreach (var agent in agents)
        {
            // The mirrored position sends an agent back across the scene each time it has no path
            // left.
            if (!agent.HasPath)
                agent.SetDestination(-agent.Transform.Position);
        }
        GameLoop.RunFrame(1 / 60f);
    }

    [Benchmark]
    public NavigationData Bake() => surface.Bake();
}

/*
 * Measures a frame of walking, animated characters together with their position reports to Lua.
 * Build bakes the ground, connects a script function to the host and creates the walkers, which
 * share one clip. Frame gives each walker without a path a new random goal and then runs the game
 * loop, in which walking, animation and reports take place.
 */
using System.Text.Json;
using BenchmarkDotNet.Attributes;
using Tarvek.Client.Navigation;
using Tarvek.Client.Script;
using Tarvek.Engine.Animations;
using Tarvek.Engine.Content;
using Tarvek.Engine.Navigation;
using Tarvek.Lua;
using Tarvek.Testing;

namespace Tarvek.Benchmarks.Navigation;

/// <summary>
/// A frame of animated characters walking the navigation mesh and reporting their positions to a script function,
/// as the game's avatars do. One that has arrived sets out again.
/// </summary>
public class WalkerBenchmarks
{
    private const int Bones = 12;

    /// <summary>
    /// Seeded, so places and goals come in the same order in each process. The walkers draw from
    /// this one sequence.
    /// </summary>
    private readonly Random random = new(1);
    private readonly List<TarvekNaviAI> walkers = [];
    private LuaState lua = null!;

    [Params(50, 200)]
    public int Walkers { get; set; }

    [GlobalSetup]
    public void Build()
    {
        MainThread.Claim();
        Client.Framework.Install();
        Solids.Ground(100);
        // The ground has to exist before the bake, and the bake comes before any walker is
        // created.
        new SceneObject().AddComponent<NavigationSurface>().Bake();

        // The host finds no game here and starts no scripts; the report goes to a function of a state of our own.
        var host = new SceneObject("Host").AddComponent<LuaClient>();
        lua = new LuaState();
        // The function only raises a counter, so the script side of a report stays as small as
        // possible.
        lua.DoString("Reports = 0; function SynPos(id, x, y, z, yaw) Reports = Reports + 1 end");
        host.avatarsynpos = lua.GetFunction("SynPos");

        var clip = CreateClip();
        for (var i = 0; i < Walkers; i++)
            walkers.Add(CreateWalker(clip, random.NextPoint(40) with { Y = 0 }));
    }

    [GlobalCleanup]
    public void Clear()
    {
        // The world goes first, because the host in it holds a function of the Lua state that is
        // disposed of last.
        World.Clear();
        walkers.Clear();
        lua.Dispose();
    }

    [Benchmark]
    public void Frame()
    {
        foreach (var walker in walkers)
        {
            // A walker still on its way is left alone, so a frame pays only for the searches of
            // those that have arrived.
            if (!walker.HasPath())
                walker.SearchPath(random.NextPoint(40) with { Y = 0 }, false, 1, 0, 0, 0, 3, 360, false);
        }
        GameLoop.RunFrame(1 / 60f);
    }

    private static TarvekNaviAI CreateWalker(AnimationClip clip, Vector3 place)
    {
        var body = new SceneObject("Avatar");
        // The body is put in place before its agent is added, so the agent starts out on the
        // walker's own spot.
        body.Transform.Position = place;
        var bone = body.Transform;
        for (var depth = 0; depth < Bones; depth++)
            bone = new SceneObject("bone", bone).Transform;
        body.Add(new ClipPlayer { DefaultClip = clip, WrapMode = WrapMode.Loop });
        body.AddComponent<NavigationAgent>();
        return body.AddComponent<TarvekNaviAI>();
    }

    private static AnimationClip CreateClip()
    {
        // One rotation track for each of the 12 bones, with 20 keys from time 0 to 0.95. The paths
        // repeat "bone" once per level and so match the chain built in CreateWalker.
        var tracks =
            from depth in Enumerable.Range(1, Bones)
            select new
            {
                path = string.Join('/', Enumerable.Repeat("bone", depth)),
                property = "rotation",
                keys = Enumerable.Range(0, 20).Select(key => new[] { key / 20f, Dice.Value }),
            };
        return new FileSet()
            .Add("walk.clip.json", JsonSerializer.Serialize(new { tracks }))
            .Import<AnimationClip>("walk.clip.json");
    }
}

using BenchmarkDotNet.Attributes;
using Tarvek.Client.Scene.Pooling;
using Tarvek.Engine.Particles;
using Tarvek.Engine.Rendering.Meshes;
using Tarvek.Engine.Rendering.Renderers;
using Tarvek.Kits.Pooling;

namespace Tarvek.Benchmarks.Scene;

/// <summary>
/// Bringing an effect of a few particle systems and a mesh out and putting it away: made and destroyed each time, taken
/// from a pool and put back, and the same through the spawn manager with its despawner, timer and group.
/// </summary>
/// <remarks>
/// Measured on a shared 15-core machine, with the culling of a first-use template on: cloning and destroying 16.4 µs and
/// 6,376 B; the pool 0.98 µs (16.8 times as fast) and the spawn manager 1.4 µs (11.8 times), both without allocating.
/// </remarks>
public class PoolBenchmarks
{
    private const string Url = "sparks";

    private Pool pool = null!;
    private SpawnManager spawner = null!;
    private Transform template = null!;
    private Transform? spawned;
    private Action<Transform> keep = null!;

    [GlobalSetup]
    public void SetUp()
    {
        MainThread.Claim();
        pool = PoolRegistry.Create("Effect");
        template = CreateEffect().Transform;
        template.SceneObject.SetActive(false);
        template.SetParent(pool.Transform);
        pool.Add(
            new TemplatePool
            {
                Template = template,
                PreloadAmount = 1,
                CullDespawned = true,
                CullAbove = SpawnManager.ABOVE_COUNT,
            }
        );
        spawner = new SceneObject("Spawner").AddComponent<SpawnManager>();
        keep = instance => spawned = instance;
        for (var i = 0; i < 100; i++)
        {
            PoolSpawnAndDespawn();
            ManagerSpawnAndDespawn();
        }
    }

    [GlobalCleanup]
    public void CleanUp() => World.Clear();

    [Benchmark(Baseline = true)]
    public void CloneAndDestroy()
    {
        var copy = template.SceneObject.Clone(Vector3.One, Quaternion.Identity);
        copy.SetActive(true);
        copy.DestroyNow();
    }

    [Benchmark]
    public void PoolSpawnAndDespawn()
    {
        var instance = pool.Spawn(Url, Vector3.One, Quaternion.Identity)!;
        instance.SceneObject.SetActive(true);
        pool.Despawn(instance);
    }

    [Benchmark]
    public void ManagerSpawnAndDespawn()
    {
        spawner.SpawnEffect("Effect", Url, keep, bManageBySelf: false, group: 3);
        spawner.DespawnByName("Effect", spawned);
    }

    private static SceneObject CreateEffect()
    {
        var root = SceneObject.CreateDormant(Url);
        for (var i = 0; i < 3; i++)
        {
            var burst = new SceneObject("Burst", root.Transform);
            burst.Add(
                new ParticleSystem
                {
                    Loop = false,
                    Duration = 1 + i,
                    Rate = 20,
                }
            );
            burst.AddComponent<ParticleRenderer>();
        }
        new SceneObject("Flash", root.Transform).Add(
            new MeshRenderer { Mesh = Primitives.MeshOf(PrimitiveShape.Quad) }
        );
        return root;
    }
}

/*
 * Checks that a pooled effect is reused without allocating. The constructor registers a pool with
 * one inactive template whose despawner ends it after 0.05 seconds. The test then spawns it by
 * pool and template name and reads the counts of the template's pool.
 */
using Tarvek.Client.Scene.Effects;
using Tarvek.Client.Scene.Pooling;
using Tarvek.Kits.Pooling;

namespace Tarvek.Client.Tests.Scene;

/// <summary>Effects that are pooled already come and go through the spawn manager's timed despawns.</summary>
public sealed class SpawnManagerTests : EngineTest
{
    private readonly SpawnManager spawner = new SceneObject("Spawner").AddComponent<SpawnManager>();
    private readonly Pool pool = PoolRegistry.Create("Effect");
    private readonly TemplatePool templatePool;

    public SpawnManagerTests()
    {
        var template = new SceneObject("flash", pool.Transform);
        template.SetActive(false);
        template.AddComponent<GObjectAutoDespawner>().DespawTime = 0.05f;
        templatePool = new TemplatePool { Template = template.Transform };
        pool.Add(templatePool);
        RunFrames(1);
    }

    public override void Dispose()
    {
        pool.SceneObject.DestroyNow();
        spawner.SceneObject.DestroyNow();
        base.Dispose();
    }

    [Fact]
    public void APooledEffectThatComesAndGoesByItsTimerAllocatesNothing()
    {
        void Flash()
        {
            spawner.SpawnEffect("Effect", "flash", callback: null, bManageBySelf: false, group: 0);
            // Six frames are a tenth of a second, twice the despawn time, so the effect is back in
            // its pool when this returns.
            RunFrames(6);
        }

        // The first flash creates the instance, which allocates, so it stays outside the
        // measurement. One despawned instance both before and after the measured flash shows that
        // the same one served again.
        Flash();
        Assert.Equal((0, 1), (templatePool.Spawned.Count, templatePool.Despawned.Count));
        Expect.NoAllocation(Flash);
        Assert.Equal((0, 1), (templatePool.Spawned.Count, templatePool.Despawned.Count));
    }
}

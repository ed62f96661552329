/*
 * Exercises a named pool that hands out copies of templates and takes them back for reuse. Each
 * test gets a fresh pool, adds templates through AddTemplate, then spawns and despawns copies
 * while checking the lists of spawned and despawned instances. The cases cover reuse, copies
 * destroyed behind the pool's back, preloading and culling, instance limits, mass removal with
 * exceptions, and where unused copies are parented.
 */
using Tarvek.Kits.Pooling;

namespace Tarvek.Kits.Tests.Pooling;

public sealed class PoolTests : EngineTest
{
    /// <summary>
    /// As a field initializer this runs before the EngineTest constructor, so it cannot rely on
    /// anything that constructor sets up.
    /// </summary>
    private readonly Pool pool = PoolRegistry.Create("Effect");

    [Fact]
    public void PoolsAreFoundByNameUntilTheyAreDestroyed()
    {
        Assert.Same(pool, PoolRegistry.Find("Effect"));
        // The registry gives a pool only while its scene object lives, so destroying the object is
        // enough to free the name.
        pool.SceneObject.DestroyNow();
        Assert.Null(PoolRegistry.Find("Effect"));
    }

    [Fact]
    public void AReusedInstanceIsPlacedButNotActivated()
    {
        // With an inactive template the first copy comes out inactive too. The test then activates
        // it by hand, so that the later checks show Despawn switching it off and the second Spawn
        // leaving it off.
        var templatePool = AddTemplate("spark", hidden: true);

        var first = pool.Spawn("spark", new Vector3(1, 2, 3), Quaternion.Identity)!;
        Assert.False(first.SceneObject.ActiveSelf);
        Assert.Same(pool.Group, first.Parent);
        first.SceneObject.SetActive(true);

        pool.Despawn(first);
        Assert.False(first.SceneObject.ActiveSelf);
        var parent = new SceneObject("Parent").Transform;
        var again = pool.Spawn("spark", new Vector3(4, 5, 6), Quaternion.Euler(0, 90, 0), parent);

        Assert.Same(first, again);
        Assert.Equal((parent, false), (again!.Parent, again.SceneObject.ActiveSelf));
        Expect.Near(new Vector3(4, 5, 6), again.Position);
        // A count of 1 proves that the second Spawn made no new copy.
        Assert.Equal(1, templatePool.TotalCount);
    }

    [Fact]
    public void ASecondDespawnIsIgnoredAndAForeignInstanceIsDestroyed()
    {
        AddTemplate("spark");
        var instance = pool.Spawn("spark", Vector3.Zero, Quaternion.Identity)!;
        var returned = new List<Transform>();
        // The event is static and would outlive this test, so the handler is removed in a finally
        // block. Removal works with a second method group because delegates with the same target
        // and method are equal.
        Pool.InstanceReturned += returned.Add;
        try
        {
            pool.Despawn(instance);
            pool.Despawn(instance);
        }
        finally
        {
            Pool.InstanceReturned -= returned.Add;
        }
        var stranger = new SceneObject("Stranger");
        // No template of this pool made the stranger, so there is no list to return it to and it
        // is destroyed instead.
        pool.Despawn(stranger.Transform);

        Assert.Equal([instance], returned);
        Assert.True(instance.IsAlive());
        Assert.True(stranger.IsDestroyed);
    }

    [Fact]
    public void AnInstanceDestroyedWhileOutIsForgotten()
    {
        var templatePool = AddTemplate("spark");
        var doomed = pool.Spawn("spark", Vector3.Zero, Quaternion.Identity)!;
        doomed.SceneObject.DestroyNow();

        // Despawning a dead copy must drop it from the counts without offering it for reuse: the
        // next Spawn makes a new one, and the total is 1 rather than 2.
        pool.Despawn(doomed);
        var next = pool.Spawn("spark", Vector3.Zero, Quaternion.Identity)!;
        pool.Despawn(next);

        Assert.Equal((1, next), (templatePool.TotalCount, templatePool.Despawned[0]));
        Assert.DoesNotContain(doomed, pool.Spawned);
    }

    [Fact]
    public void AnInstanceDestroyedWithWhatItHungFromIsLetGoOfByTheNextCopy()
    {
        var templatePool = AddTemplate("spark");
        var head = new SceneObject("Head");
        var hung = pool.Spawn("spark", Vector3.Zero, Quaternion.Identity, head.Transform)!;
        // The copy dies with its parent and is never despawned, so the pool gets no call about it.
        // The next Spawn of the same template is what clears it from both lists.
        head.DestroyNow();

        pool.Spawn("spark", Vector3.Zero, Quaternion.Identity);

        Assert.DoesNotContain(hung, pool.Spawned);
        Assert.DoesNotContain(hung, templatePool.Spawned);
    }

    [Fact]
    public void DespawningOneChildOfAnotherInstanceLeavesTheWalkOfACopyIntact()
    {
        AddTemplate("spark");
        var holder = new SceneObject("Holder").Transform;
        for (var i = 0; i < 3; i++)
            pool.Spawn("spark", Vector3.Zero, Quaternion.Identity, holder);

        // Despawning moves a child from the holder to the group, which changes the child list, so
        // the loop walks a snapshot.
        foreach (var child in holder.Children.ToArray())
            pool.Despawn(child, pool.Group);

        Assert.Equal((0, 3), (holder.ChildCount, pool.GetTemplatePool("spark")!.Despawned.Count));
    }

    [Fact]
    public void PreloadedInstancesWaitAndSurplusOnesAreCulledAfterTheDelay()
    {
        var templatePool = AddTemplate(
            "spark",
            setUp: settings =>
            {
                (settings.PreloadAmount, settings.CullDespawned, settings.CullAbove) = (2, true, 1);
                (settings.CullDelay, settings.CullMaxPerPass) = (1, 1);
            }
        );
        // Preloading is complete as soon as the template has been added, with no frame run in
        // between.
        Assert.Equal((2, 0), (templatePool.Despawned.Count, templatePool.Spawned.Count));

        Transform?[] out3 =
        [
            .. Enumerable.Range(0, 3).Select(_ => pool.Spawn("spark", Vector3.Zero, Quaternion.Identity)),
        ];
        // Three spawns use the two preloaded copies and make one more, so three return. With one
        // cull per pass and a delay of 1 second, the total is 3 at 0.5 s, 2 at 1.1 s and 1 at 2.2
        // s, then stays there because culling stops at CullAbove.
        foreach (var instance in out3)
            pool.Despawn(instance);
        RunSeconds(0.5f);
        Assert.Equal(3, templatePool.TotalCount);
        RunSeconds(0.6f);
        Assert.Equal(2, templatePool.TotalCount);
        RunSeconds(1.1f);
        Assert.Equal(1, templatePool.TotalCount);
        RunSeconds(2);
        Assert.Equal(1, templatePool.TotalCount);
    }

    [Fact]
    public void ALimitedTemplateGivesNothingOnceItsInstancesAreOut()
    {
        AddTemplate("spark", setUp: settings => (settings.LimitInstances, settings.LimitAmount) = (true, 2));
        // ToList makes the three spawns happen here, once; left lazy, the query would spawn again
        // at each use.
        var spawned = Enumerable
            .Range(0, 3)
            .Select(_ => pool.Spawn("spark", Vector3.Zero, Quaternion.Identity))
            .ToList();

        Assert.Null(spawned[2]);
        pool.Despawn(spawned[0]);
        Assert.Same(spawned[0], pool.Spawn("spark", Vector3.Zero, Quaternion.Identity));
    }

    [Fact]
    public void MassDespawnsAndDestructionSpareIgnoredTemplatesAndInstancesOfTheirUsers()
    {
        AddTemplate("a");
        AddTemplate("b");
        AddTemplate("own", setUp: settings => settings.manageBySelf = true);
        var instances = new[] { "a", "b", "own" }.ToDictionary(
            name => name,
            name => pool.Spawn(name, Vector3.Zero, Quaternion.Identity)!
        );

        // The argument lists template names to spare, split at the bar. The copy of "own" is not
        // listed but stays out as well, because manageBySelf exempts it from mass despawns.
        pool.DespawnAllByIgnore("b|c");
        Assert.Equal(["b", "own"], instances.Where(entry => pool.IsSpawned(entry.Value)).Select(entry => entry.Key));

        var ownTemplate = pool.GetTemplate("own")!;
        // This removes the templates of "b" and "own". The copy of "b" dies with its template,
        // while the self-managed copy outlives its own; with no template left to return to, it is
        // destroyed when it is despawned.
        pool.DestroyAllByIgnore("a");
        Assert.Equal(("a", false), (pool.TemplatePools.Single().Name, instances["b"].IsAlive()));
        Assert.Equal((true, false), (instances["own"].IsAlive(), ownTemplate.IsAlive()));
        pool.Despawn(instances["own"]);
        Assert.False(instances["own"].IsAlive());
    }

    [Fact]
    public void AHiddenGroupHoldsTheUnusedInstances()
    {
        pool.SetSGroup("pool");
        AddTemplate("board");
        var board = pool.Spawn("board", Vector3.Zero, Quaternion.Identity)!;
        pool.Despawn(board);

        Assert.Equal(("pool", "pool", false), (pool.sgroup, board.Parent!.Name, board.Parent.SceneObject.ActiveSelf));
    }

    [Fact]
    public void APoolThatDoesNotParentUnderItsGroupSpawnsWithoutAParentAtTheSceneRoot()
    {
        pool.ParentsUnderGroup = false;
        AddTemplate("body");

        // One copy is returned and taken again, and another is made while the first is out, so
        // both the reuse path and the creation path are checked for a null parent.
        var first = pool.Spawn("body", Vector3.Zero, Quaternion.Identity)!;
        pool.Despawn(first);
        var again = pool.Spawn("body", Vector3.Zero, Quaternion.Identity)!;
        var made = pool.Spawn("body", Vector3.Zero, Quaternion.Identity)!;

        Assert.Same(first, again);
        Assert.Equal((null, null), (again.Parent, made.Parent));
        Assert.Equal((World.ActiveScene, World.ActiveScene), (again.SceneObject.Scene, made.SceneObject.Scene));
    }

    private TemplatePool AddTemplate(string name, bool hidden = false, Action<TemplatePool>? setUp = null)
    {
        var template = new SceneObject(name, pool.Transform);
        template.SetActive(!hidden);
        var templatePool = new TemplatePool { Template = template.Transform };
        setUp?.Invoke(templatePool);
        // Adding comes last because the pool acts on the settings at once; a PreloadAmount set
        // afterwards would miss the preloading.
        pool.Add(templatePool);
        return templatePool;
    }
}

/*
 * Exercises the read-only dictionary view and GComponentSingleton, the latter through two private
 * component types that count their Init calls. Made is never placed in the world, so reading its
 * instance has to create it; Placed is added by hand twice to see which component stays the
 * instance.
 */
using Tarvek.Client.Core;
using Tarvek.Client.Core.Collections;
using Tarvek.Engine.Platform;

namespace Tarvek.Client.Tests.Core;

public sealed class SharedUtilityTests : EngineTest
{
    [Fact]
    public void AReadOnlyViewRefusesEveryChangeAndShowsThoseOfItsDictionary()
    {
        var dictionary = new Dictionary<string, int> { ["a"] = 1 };
        var view = new ReadOnlyDictionary<string, int>(dictionary);
        Action[] changes =
        [
            () => view.Add("b", 2),
            () => view["a"] = 3,
            () => view.Remove("a"),
            () => view.Add(new KeyValuePair<string, int>("b", 2)),
            () => view.Remove(new KeyValuePair<string, int>("a", 1)),
            view.Clear,
        ];

        foreach (var change in changes)
            Assert.Equal("This dictionary is read-only", Assert.Throws<NotSupportedException>(change).Message);
        Assert.Equal([new("a", 1)], dictionary);

        // The view wraps the dictionary and holds no copy, so a later write to the dictionary
        // shows through it.
        dictionary["b"] = 2;
        Assert.Equal((2, true, 2), (view["b"], view.ContainsKey("b"), view.Count));
    }

    [Fact]
    public void ASingletonWithoutAnyIsMadeOnceAndIsNoneAfterQuitting()
    {
        var made = Made.instance;

        Assert.Same(made, Made.instance);
        Assert.Equal("Temp Instance of Made", Assert.Single(World.FindAll<Made>()).SceneObject.Name);
        Assert.Equal(1, made!.Inits);

        // Once the application has shut down, reading the instance gives null and must not create
        // a new object, which the empty search confirms.
        Application.ShutDown();
        Assert.Null(Made.instance);
        Assert.Empty(World.FindAll<Made>());
    }

    [Fact]
    public void TheFirstSingletonCreatedStaysTheOne()
    {
        var first = new SceneObject("First").AddComponent<Placed>();
        var second = new SceneObject("Second").AddComponent<Placed>();

        Assert.Same(first, Placed.instance);
        // Init runs only for the component that became the instance, so the second one still
        // counts 0.
        Assert.Equal((1, 0), (first.Inits, second.Inits));
    }

    private sealed class Made : GComponentSingleton<Made>
    {
        public int Inits { get; private set; }

        protected override void Init() => Inits++;
    }

    private sealed class Placed : GComponentSingleton<Placed>
    {
        public int Inits { get; private set; }

        protected override void Init() => Inits++;
    }
}

/*
 * Checks searches over a small tree that the constructor builds anew for each test: by component
 * type, by type name and by path, upwards and downwards. Marker derives from Mark and one branch
 * is inactive, so the tests can show both what a search matches and what it passes over. Owners
 * turns found components back into their objects, whose order is then compared.
 */
namespace Tarvek.Engine.Tests.Objects;

public sealed class HierarchyQueryTests : EngineTest
{
    // root (Mark)
    //   first (Marker)
    //     deep (Mark)
    //   hidden, inactive (Mark)
    private readonly SceneObject root = new("root");
    private readonly SceneObject first;
    private readonly SceneObject deep;
    private readonly SceneObject hidden;

    public HierarchyQueryTests()
    {
        first = new SceneObject("first", root.Transform);
        deep = new SceneObject("deep", first.Transform);
        hidden = new SceneObject("hidden", root.Transform);
        foreach (var each in (SceneObject[])[root, deep, hidden])
            each.AddComponent<Mark>();
        first.AddComponent<Marker>();
        hidden.SetActive(false);
    }

    [Fact]
    public void DescendantsComeRootFirstInHierarchyOrderWithInactiveOnesOnlyWhenAsked()
    {
        Assert.Equal([root, first, deep], Owners(root.GetComponentsInChildren<Mark>()));
        Assert.Equal([root, first, deep, hidden], Owners(root.GetComponentsInChildren<Mark>(includeInactive: true)));

        // Moving hidden to the front pushes first from index 0 to 1, and the search order follows.
        hidden.Transform.SiblingIndex = 0;
        Assert.Equal([root, hidden, first, deep], Owners(root.GetComponentsInChildren<Mark>(includeInactive: true)));
        Assert.Equal((0, 1), (hidden.Transform.SiblingIndex, first.Transform.SiblingIndex));
    }

    [Fact]
    public void ComponentsAreFoundByTheirTypeABaseTypeOrTheNameOfEither()
    {
        Assert.IsType<Marker>(first.GetComponent<Mark>());
        Assert.Same(first.GetComponent<Marker>(), first.GetComponent("Mark"));
        // A base type finds a derived component, but not the other way round: root holds a plain
        // Mark.
        Assert.Null(root.GetComponent("Marker"));
        Assert.Same(first.GetComponent<Mark>(), first.GetComponentInChildren<Mark>());
        // The Mark on deep is no Marker, so the search goes on to its parent.
        Assert.Same(first.GetComponent<Mark>(), deep.GetComponentInParent<Marker>());
    }

    [Fact]
    public void AncestorsAreSearchedFromTheNearestAndSkipInactiveOnesUnlessAsked()
    {
        var below = new SceneObject("below", hidden.Transform);
        // below has no Mark and hidden is inactive, so the nearest match is two levels up, at
        // root.
        Assert.Same(root.GetComponent<Mark>(), below.GetComponentInParent<Mark>());
        Assert.Same(hidden.GetComponent<Mark>(), below.GetComponentInParent<Mark>(includeInactive: true));
    }

    [Fact]
    public void PathsReachInactiveChildrenButNotPastTheirEnds()
    {
        Assert.Same(deep.Transform, root.Transform.Find("first/deep"));
        Assert.Same(hidden.Transform, root.Transform.Find("hidden"));
        // deep has no children, so the last step fails and the whole path gives null.
        Assert.Null(root.Transform.Find("first/deep/further"));
        Assert.Equal("root/first/deep", deep.Transform.Path);
    }

    [Fact]
    public void EveryObjectComponentAndCloneHasAnInstanceIdOfItsOwn()
    {
        var clone = root.Clone();
        // A clone that took over its source's id would make the distinct count smaller than five.
        EngineObject[] all = [root, root.Transform, root.GetComponent<Mark>()!, clone, clone.GetComponent<Mark>()!];
        Assert.Equal(all.Length, all.Select(each => each.InstanceId).Distinct().Count());
        Assert.All(all, each => Assert.True(each.InstanceId > 0));
    }

    private static SceneObject[] Owners(List<Mark> marks) => [.. marks.Select(mark => mark.SceneObject)];

    private class Mark : Component;

    private sealed class Marker : Mark;
}

/*
 * Runs a list of EventDelegate handlers that change the list, throw or lose their target in the
 * middle of a run. Each handler adds a word to one string, which so records the order of calls.
 */
namespace Tarvek.UI.Tests.Events;

public sealed class EventListTests : EngineTest
{
    private readonly List<EventDelegate> handlers = [];
    private string calls = "";

    [Fact]
    public void HandlersMayChangeTheListThatRunsThem()
    {
        Action removed = () => calls += "removed ";
        handlers.Add(
            () =>
            {
                calls += "once ";
                handlers.Remove(removed);
                handlers.Add(() => calls += "added ");
                handlers.Run();
                calls += "| ";
            },
            oneShot: true
        );
        handlers.Add(removed);
        handlers.Add(() => calls += "kept ");

        handlers.Run();

        // The nested run calls kept and added but not the one-shot again. The outer run then goes
        // on to kept, skipping both the removed handler and the one added since it began.
        Assert.Equal("once kept added | kept ", calls);
        Assert.Equal(2, handlers.Count);
    }

    [Fact]
    public void AFailingOrOrphanedHandlerDoesNotStopTheRest()
    {
        var gone = new SceneObject();
        handlers.Add(gone.SurviveSceneLoads);
        handlers.Add(() => throw new InvalidOperationException("broken"));
        handlers.Add(() => calls += "last");
        gone.DestroyNow();

        handlers.Run();

        Assert.Equal("last", calls);
        // The handler of the destroyed object is dropped without an error, while the one that
        // throws is logged and stays.
        Assert.Equal(2, handlers.Count);
        Assert.Contains("broken", Assert.Single(TakeErrors()));
    }
}

using Tarvek.Engine.Content.Fields;

namespace Tarvek.Client.Input.Controls;

/// <summary>An event of a touch control: the methods that the scene binds to it, and the code that listens.</summary>
/// <typeparam name="T">The shape of its handlers.</typeparam>
internal abstract class SceneEvent<T>
    where T : Delegate
{
    [Authored]
    public List<SceneCall> Calls { get; set; } = [];

    /// <summary>Code that listens, called after the scene's methods.</summary>
    public T? Listeners { get; set; }

    protected static TEvent ReadCalls<TEvent>(ContentValue value)
        where TEvent : SceneEvent<T>, new() => new() { Calls = value.Read<List<SceneCall>>() };
}

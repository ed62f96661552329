using Tarvek.Engine.Content;
using Tarvek.Engine.Content.Fields;

namespace Tarvek.Engine.Animations.Controllers;

/// <summary>The state machine that an <see cref="Animator"/> runs. It starts in the first state.</summary>
public sealed class AnimatorController : Asset, IContentListener
{
    /// <summary>The switches that transitions test, with the values they start with.</summary>
    [Authored]
    internal Dictionary<string, bool> Parameters { get; set; } = [];

    [Authored]
    internal ControllerState[] States { get; set; } = [];

    /// <summary>The first that applies is taken.</summary>
    [Authored]
    internal Transition[] Transitions { get; set; } = [];

    void IContentListener.OnRead(ContentValue json)
    {
        if (States.Length == 0 || States.DistinctBy(state => state.Name).Count() < States.Length)
            throw json.Error("a controller needs at least one state, and a different name for each");

        foreach (var (transition, place) in Transitions.Zip(json["transitions"]?.Items ?? []))
        {
            string[] ends = [transition.From ?? transition.To, transition.To];
            if (ends.FirstOrDefault(name => FindState(name) is null) is { } unknownState)
                throw place.Error($"there is no state \"{unknownState}\"");
            if (transition.When.Keys.Except(Parameters.Keys).FirstOrDefault() is { } unknownParameter)
                throw place.Error($"there is no parameter \"{unknownParameter}\"");
        }
    }

    internal ControllerState? FindState(string name) => Array.Find(States, state => state.Name == name);
}

internal sealed class ControllerImporter() : JsonAssetImporter<AnimatorController>(".controller.json");

namespace Tarvek.Kits.Graphs;

/// <summary>Turns its child's success into failure and back.</summary>
public sealed class Inverter : GraphNode
{
    protected override Status Execute() =>
        children is not [var child]
            ? Status.Failure
            : child.Tick() switch
            {
                Status.Success => Status.Failure,
                Status.Failure => Status.Success,
                var other => other,
            };
}

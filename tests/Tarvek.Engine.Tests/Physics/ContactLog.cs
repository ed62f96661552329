/*
 * Gives tests an ordered record of triggers, collisions and controller touches on one object, read
 * through the live list that On returns.
 */
using Tarvek.Engine.Physics;

namespace Tarvek.Engine.Tests.Physics;

/// <summary>Writes down what physics tells its object. An overlap that lasts is written once.</summary>
internal sealed class ContactLog : Component, ITriggerListener, ICollisionListener, IControllerListener
{
    public List<string> Lines { get; } = [];

    public static List<string> On(Component component) => component.SceneObject.AddComponent<ContactLog>().Lines;

    public void OnOverlapBegan(Collider other) => Lines.Add($"began {other.Name}");

    public void OnOverlapLasted(Collider other)
    {
        // Only the last line is compared, so a line must already be there, and two lasting
        // overlaps that take turns would each write again.
        if (Lines[^1] != $"lasted {other.Name}")
            Lines.Add($"lasted {other.Name}");
    }

    public void OnOverlapEnded(Collider other) => Lines.Add($"ended {other.Name}");

    public void OnCollided(Contact contact) => Lines.Add($"collided {contact.Other.Name}");

    public void OnControllerTouched(Contact contact) => Lines.Add($"touched {contact.Other.Name}");
}

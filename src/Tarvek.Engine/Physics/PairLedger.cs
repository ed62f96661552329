namespace Tarvek.Engine.Physics;

/// <summary>The pairs of colliders that touch in this step and those that did in the last, each pair once and in the order found.</summary>
internal sealed class PairLedger
{
    private Page current = new();
    private Page previous = new();

    public List<(Collider Collider, Contact Contact)> Current => current.Entries;

    public List<(Collider Collider, Contact Contact)> Previous => previous.Entries;

    public void TurnPage()
    {
        (current, previous) = (previous, current);
        current.Entries.Clear();
        current.Keys.Clear();
    }

    public void Note(Collider collider, in Contact contact)
    {
        if (current.Keys.Add(KeyOf(collider, contact.Other)))
            current.Entries.Add((collider, contact));
    }

    public bool Touches(Collider a, Collider b) => current.Keys.Contains(KeyOf(a, b));

    public bool Touched(Collider a, Collider b) => previous.Keys.Contains(KeyOf(a, b));

    private static (int, int) KeyOf(Collider a, Collider b) =>
        (Math.Min(a.InstanceId, b.InstanceId), Math.Max(a.InstanceId, b.InstanceId));

    private sealed class Page
    {
        public List<(Collider, Contact)> Entries { get; } = [];

        public HashSet<(int, int)> Keys { get; } = [];
    }
}

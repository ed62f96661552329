/*
 * Checks PriorityQueue against a plain list that undergoes the same changes: after random pushes,
 * a replacement and a removal, both must hold the same items, popped in ascending order. A fixed
 * case pins how ties come out.
 */
using CsCheck;
using Tarvek.Client.Core.Collections;

namespace Tarvek.Client.Tests.Core;

public sealed class PriorityQueueTests
{
    [Fact]
    public void ItemsComeOutInOrderAfterChangesAndRemovals() =>
        Gen.Select(Gen.Int[0, 20].List[2, 40], Gen.Int[0, 20])
            .Sample(
                (items, replacement) =>
                {
                    var queue = new PriorityQueue<int>();
                    items.ForEach(item => queue.Push(item));

                    items.Remove(queue[queue.Count / 2]);
                    items.Add(queue[queue.Count / 2] = replacement);
                    queue.RemoveLocation(items[0]);
                    // No generated item is negative, so this removal finds nothing and must change
                    // nothing.
                    queue.RemoveLocation(-1);

                    Assert.Equal(items.Skip(1).Order(), items.Skip(1).Select(_ => queue.Pop()));
                    Assert.Throws<ArgumentOutOfRangeException>(() => queue.Pop());
                }
            );

    [Fact]
    public void TiesKeepTheOrderThatFlightPathsDependOn()
    {
        // Only the first character counts, so "1a" and "1b" tie and must pop in push order.
        var queue = new PriorityQueue<string>(Comparer<string>.Create((a, b) => a[0] - b[0]));
        string[] items = ["0", "1a", "1b", "2"];
        Assert.Equal([0, 1, 2, 3], items.Select(queue.Push));
        Assert.Equal(items, items.Select(_ => queue.Pop()));
    }
}

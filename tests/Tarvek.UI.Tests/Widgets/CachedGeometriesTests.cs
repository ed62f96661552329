/*
 * Checks the pool that lends out geometry lists by size. Lists are pushed into buckets by powers
 * of two, and a pull swaps the caller's list for a pooled one of a fitting size or else grows the
 * caller's own. The tests call the static methods with buckets of their own, so they share no pool
 * with each other or with widgets.
 */
namespace Tarvek.UI.Tests.Widgets;

public class CachedGeometriesTests
{
    /// <summary>
    /// The bucket is the exponent rounded up: 4 is in bucket 2, and 5 already in 3. Zero and sizes
    /// over 65536 have no bucket.
    /// </summary>
    [Theory]
    [InlineData(0, -1)]
    [InlineData(1, 0)]
    [InlineData(4, 2)]
    [InlineData(5, 3)]
    [InlineData(513, 10)]
    [InlineData(65536, 16)]
    [InlineData(65537, -1)]
    public void SizesFallIntoBuckets(uint size, int bucket) =>
        Assert.Equal(bucket, CachedGeometries.WhichPowerOfTwo(size));

    /// <summary>
    /// A request for 100 looks among sizes 65 to 128: a list of 70 is taken and grown, but 64 and
    /// 129 lie in the neighbouring buckets and are left alone.
    /// </summary>
    [Theory]
    [InlineData(3, new[] { 0, 4, 8 }, 4, true)]
    [InlineData(100, new[] { 70 }, 100, true)]
    [InlineData(300, new[] { 512, 513 }, 512, true)]
    [InlineData(600, new[] { 1024, 550, 700 }, 700, true)]
    [InlineData(100, new[] { 64, 129, 600 }, 100, false)]
    [InlineData(70_000, new[] { 1024 }, 70_000, false)]
    public void APullTakesAnEmptiedListOfAboutItsSizeOrGrowsItsOwn(
        int wanted,
        int[] pooled,
        int capacity,
        bool fromThePool
    )
    {
        var (buckets, big) = (CachedGeometries.NewBuckets<int>(), new LinkedList<List<int>>());
        var given = pooled.Select(size => new List<int>(new int[size])).ToList();
        foreach (var list in given)
            CachedGeometries.PushToCachedGeometries(buckets, big, list);

        List<int> first = [];
        List<int> second = [];
        CachedGeometries.PullFromCachedGeometries(wanted, buckets, big, ref first);
        CachedGeometries.PullFromCachedGeometries(wanted, buckets, big, ref second);

        Assert.Equal((capacity, 0, fromThePool), (first.Capacity, first.Count, given.Contains(first)));
        // A list that was pulled has left the pool, or two widgets would write into the same one.
        Assert.NotSame(first, second);
    }

    [Fact]
    public void AScreenBuiltOverAndOverTakesAllItsListsFromThePoolOnceThePoolHasFilled()
    {
        var (buckets, big) = (CachedGeometries.NewBuckets<int>(), new LinkedList<List<int>>());
        var random = new Random(15);
        var made = 0;
        for (var round = 0; round < 1_000; round++)
        {
            List<List<int>> taken = [];
            for (var widget = 1; widget <= 12; widget++)
            {
                // Each time the screen is built, its widgets ask for about the same sizes as before.
                var size = widget * 40 + random.Next(-20, 20);
                List<int> own = [];
                // The pull may replace the variable, so the own list is kept to tell afterwards
                // whether it did.
                var list = own;
                CachedGeometries.PullFromCachedGeometries(size, buckets, big, ref list);
                // The first hundred rounds fill the pool and are not counted.
                if (round >= 100 && list == own)
                    made++;
                list.AddRange(Enumerable.Repeat(0, size));
                taken.Add(list);
            }
            // Lists go back only when the whole screen is built, so a round needs twelve at once.
            foreach (var list in taken)
                CachedGeometries.PushToCachedGeometries(buckets, big, list);
        }

        Assert.Equal(0, made);
    }
}

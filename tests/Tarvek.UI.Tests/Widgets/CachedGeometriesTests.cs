namespace Tarvek.UI.Tests.Widgets;

public class CachedGeometriesTests
{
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

    [Theory]
    [InlineData(3, new[] { 0, 4, 8 }, 4)]
    [InlineData(100, new[] { 70 }, 70)]
    [InlineData(300, new[] { 512, 513 }, 512)]
    [InlineData(600, new[] { 1024, 550, 700 }, 700)]
    [InlineData(100, new[] { 64, 129, 600 }, 100)]
    [InlineData(70_000, new[] { 1024 }, 70_000)]
    public void APullTakesAnEmptiedListOfAboutItsSizeOrGrowsItsOwn(int wanted, int[] pooled, int capacity)
    {
        var (buckets, big) = (CachedGeometries.NewBuckets<int>(), new LinkedList<List<int>>());
        foreach (var size in pooled)
            CachedGeometries.PushToCachedGeometries(buckets, big, new List<int>(new int[size]));

        List<int> first = [];
        List<int> second = [];
        CachedGeometries.PullFromCachedGeometries(wanted, buckets, big, ref first);
        CachedGeometries.PullFromCachedGeometries(wanted, buckets, big, ref second);

        Assert.Equal((capacity, 0), (first.Capacity, first.Count));
        Assert.NotSame(first, second);
    }
}

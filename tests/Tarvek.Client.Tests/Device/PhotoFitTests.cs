using Tarvek.Client.Device.Photos;

namespace Tarvek.Client.Tests.Device;

public sealed class PhotoFitTests
{
    [Theory]
    [InlineData(400, 800, false, 100, 200)]
    [InlineData(400, 800, true, 200, 400)]
    [InlineData(800, 400, false, 200, 100)]
    [InlineData(800, 400, true, 400, 200)]
    [InlineData(300, 300, false, 200, 200)]
    // A sliver would be cut to no width at all, which no texture can have.
    [InlineData(2, 800, false, 1, 200)]
    [InlineData(800, 3, false, 200, 1)]
    public void APictureFitsIntoOrCoversItsFrameAndKeepsAtLeastOnePixelASide(
        int width,
        int height,
        bool isCut,
        int fittedWidth,
        int fittedHeight
    ) => Assert.Equal((fittedWidth, fittedHeight), PhotoTool.FitSize(width, height, 200, 200, isCut));
}

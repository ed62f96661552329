namespace Tarvek.Engine.Sound;

/// <summary>One pass through a clip. Mono goes to both sides, and channels after the second are dropped.</summary>
internal interface ISampleReader
{
    /// <summary>Fills the start of <paramref name="frames"/> with left and right samples and returns how many; 0 at the end.</summary>
    int Read(Span<Vector2> frames);

    void Rewind();
}

/*
 * Lets .wav and .ogg content files load as clips decoded from their bytes.
 */
using Tarvek.Engine.Content;

namespace Tarvek.Engine.Sound;

internal sealed class AudioImporter : AssetImporter
{
    public override string[] Extensions { get; } = [".wav", ".ogg"];

    public override Asset Import(ContentFile file) => AudioClip.Decode(file.Bytes);
}

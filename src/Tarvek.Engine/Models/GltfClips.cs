/*
 * Reads the keys of each glTF animation into a dictionary by bone and kind of movement, then makes
 * one clip for each animation. The clips all get tracks for the same targets, namely those that
 * any animation drives, and a target without keys in a clip is held at its rest pose. That pose is
 * read from the live transforms, so conversion must run after the nodes are posed and before
 * anything moves them.
 */
using Tarvek.Engine.Animations;
using Tarvek.Engine.Animations.Clips;
using Gltf = SharpGLTF.Schema2;

namespace Tarvek.Engine.Models;

/// <summary>Turns a model's animations into clips whose paths start at the model's root.</summary>
internal static class GltfClips
{
    public static AnimationClip[] Convert(Gltf.ModelRoot model, IReadOnlyDictionary<Gltf.Node, Transform> nodes)
    {
        var animations = model
            .LogicalAnimations.Select(animation =>
                (Name: ModelBuilder.NameOf(animation), Keys: KeysOf(animation, nodes))
            )
            .ToArray();

        // Exporters leave out what a clip holds at rest, which would then stay wherever the clip before had put it.
        var driven = animations.SelectMany(animation => animation.Keys.Keys).Distinct().ToArray();
        // If one animation keys only the hips and another only an arm, both clips get two tracks,
        // and the lookup yields null for the one that is lacking.
        return
        [
            .. animations.Select(animation => new AnimationClip(
                animation.Name,
                [.. driven.Select(target => target.CreateTrack(animation.Keys.GetValueOrDefault(target)))]
            )),
        ];
    }

    private static Dictionary<Target, Keyframes> KeysOf(
        Gltf.Animation animation,
        IReadOnlyDictionary<Gltf.Node, Transform> nodes
    )
    {
        Dictionary<Target, Keyframes> keys = [];
        // Two channels for the same bone and kind do not add up: the later replaces the earlier. A
        // channel that is none of the three kinds, such as morph weights, is dropped.
        foreach (var channel in animation.Channels)
        {
            // Nodes outside the built scene have no transform to animate.
            if (channel.TargetNode is null || !nodes.TryGetValue(channel.TargetNode, out var bone))
                continue;

            if (channel.GetTranslationSampler() is { } position)
                keys[new(bone, TrackKind.Position)] = Read(position, value => GltfSpace.Vector(value).AsVector4());
            else if (channel.GetRotationSampler() is { } rotation)
                keys[new(bone, TrackKind.Rotation)] = Read(rotation, value => GltfSpace.Rotation(value).AsVector4());
            else if (channel.GetScaleSampler() is { } scale)
                keys[new(bone, TrackKind.Scale)] = Read(scale, value => value.AsVector4());
        }
        return keys;
    }

    private static Keyframes Read<T>(Gltf.IAnimationSampler<T> sampler, Func<T, Vector4> convert)
    {
        if (sampler.InterpolationMode == Gltf.AnimationInterpolationMode.CUBICSPLINE)
        {
            // Tangents go through the same conversion as values, which works because it only flips
            // signs.
            var smooth = sampler.GetCubicKeys().ToArray();
            return new Keyframes(
                [.. smooth.Select(key => key.Key)],
                [.. smooth.Select(key => convert(key.Value.Value))],
                Interpolation.Smooth,
                [.. smooth.Select(key => (convert(key.Value.TangentIn), convert(key.Value.TangentOut)))]
            );
        }

        var keys = sampler.GetLinearKeys().ToArray();
        return new Keyframes(
            [.. keys.Select(key => key.Key)],
            [.. keys.Select(key => convert(key.Value))],
            sampler.InterpolationMode == Gltf.AnimationInterpolationMode.STEP
                ? Interpolation.Step
                : Interpolation.Linear
        );
    }

    /// <summary>
    /// Value equality lets Distinct and the dictionaries match the same bone and kind across
    /// animations.
    /// </summary>
    private readonly record struct Target(Transform Bone, TrackKind Kind)
    {
        private Vector4 AtRest =>
            Kind switch
            {
                TrackKind.Position => Bone.LocalPosition.AsVector4(),
                TrackKind.Rotation => Bone.LocalRotation.AsVector4(),
                _ => Bone.LocalScale.AsVector4(),
            };

        /// <summary>
        /// Cuts the root's name and the separator after it: below a root "Fox", "Fox/Hips" becomes
        /// "Hips".
        /// </summary>
        public Track CreateTrack(Keyframes? keys) =>
            new(Bone.Path[(Bone.Root.Name.Length + 1)..], Kind, keys ?? Keyframes.Constant(AtRest));
    }
}

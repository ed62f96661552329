using Tarvek.Kits.Armatures;

[assembly: ScriptType(typeof(ArmatureSortingMode))]
[assembly: ScriptType(
    typeof(Armature),
    nameof(Armature.animationName),
    nameof(Armature.playTimes),
    nameof(Armature.sortingMode),
    nameof(Armature.sortingLayerName),
    nameof(Armature.sortingOrder),
    nameof(Armature.TimeScale),
    nameof(Armature.IsPlaying),
    nameof(Armature.LastAnimationName),
    nameof(Armature.CurrentFrame),
    nameof(Armature.Bone),
    nameof(Armature.Play),
    nameof(Armature.PlayFrames),
    nameof(Armature.GotoAndStopByFrame),
    nameof(Armature.Stop)
)]

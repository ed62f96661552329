/*
 * Calls SampleAnimationByName on a model whose player is already running walk, so that both a
 * stopped player and an undisturbed one can be told apart.
 */
using Tarvek.Engine.Animations;

namespace Tarvek.Client.Tests.Character;

/// <summary>Freezing a model in the pose of one of its clips.</summary>
public sealed class SampleAnimationTests : EngineTest
{
    private readonly SceneObject model = new("Model");
    private readonly ClipPlayer player;

    public SampleAnimationTests()
    {
        player = model.Add(new ClipPlayer { PlayOnEnable = false });
        player.AddClip(new AnimationClip("walk", 1));
        player.AddClip(new AnimationClip("pose", 0));
        player.Play("walk");
        RunFrames(1);
    }

    [Fact]
    public void AnUnknownClipLeavesTheModelPlaying()
    {
        ObjectUtil.SampleAnimationByName(model, "fly", 0.5f);
        Assert.True(player.Enabled && player.IsPlaying("walk"));
    }

    /// <summary>
    /// The 0.5 asked for cannot be a fraction of a clip of length 0, so the state has to stand at
    /// 0. The player ends up disabled, which keeps later frames from moving the pose.
    /// </summary>
    [Fact]
    public void AClipOfNoLengthIsSampledAtItsStart()
    {
        ObjectUtil.SampleAnimationByName(model, "pose", 0.5f);
        Assert.Equal((false, 0f), (player.Enabled, player.FindState("pose")!.NormalizedTime));
        Assert.False(player.IsPlaying("walk"));
    }
}

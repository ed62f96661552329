using Tarvek.Client.Core;
using Tarvek.Engine.Animations;
using Tarvek.Engine.Physics;

namespace Tarvek.Client.Scene.Creatures;

/// <summary>
/// A crane that idles through random clips, each chosen when the last one ends, and plays a reaction clip when a
/// character comes into its volume. It stays away below the highest graphic levels.
/// </summary>
internal sealed class XianHeTrigger : Component, ITriggerListener
{
    private const int LowGraphicLevel = 2;
    private const string PlayEndEvent = "OnAnimationPlayEnd";

    /// <summary>The layers of characters that the crane reacts to.</summary>
    [Authored]
    public LayerMask layerMask;

    public ClipPlayer? _animation;

    /// <summary>The clips played when a character comes near.</summary>
    [Authored]
    public string[] randomAniNames = ["normal_rest_4"];

    [Authored]
    public string[] randomDefaultAniNames =
    [
        "normal_breath",
        "normal_rest_1",
        "normal_rest_2",
        "normal_rest_3",
        "normal_rest_4",
    ];

    /// <summary>A level-editing reset: the crane reacts to every kind of character.</summary>
    public void Reset() =>
        layerMask = LayerMask.Of("LocalPlayer", "NetPlayer", "NPC", "Monster", "Boss", "Mercenary", "Pet");

    /// <summary>Heard at the end of an idle clip: the next one begins.</summary>
    public void OnAnimationPlayEnd() => PlayRandomIdle();

    protected override void OnEnabled()
    {
        if (GGameManager.Instance is { } manager && manager.GraphicLv <= LowGraphicLevel)
            SceneObject.SetActive(false);
    }

    protected override void OnFirstFrame()
    {
        _animation = GetComponent<ClipPlayer>();
        if (_animation is not null)
        {
            foreach (var name in randomDefaultAniNames)
            {
                if (_animation.FindClip(name) is { } clip)
                    clip.AddEvent(clip.Length, PlayEndEvent);
            }
        }
        PlayRandomIdle();
    }

    void ITriggerListener.OnOverlapBegan(Collider other)
    {
        if (!_animation.IsAlive())
        {
            Log.Error("童鞋，这只仙鹤没有动画组件（Animation）！！！");
            return;
        }
        if (!layerMask.Contains(other.SceneObject.Layer))
            return;
        if (randomAniNames.Length == 0)
        {
            Log.Error("配置错误，没有配置进入盒子触发的动画");
            return;
        }

        var index = RandomIndex(randomAniNames.Length);
        if (string.IsNullOrEmpty(randomAniNames[index]))
            Log.Error("配置错误，进入盒子触发的动画配置为空  第n个动画  randomIdx  " + index);
        else
            _animation.PlayQueued(randomAniNames[index], QueueMode.Now);
    }

    private void PlayRandomIdle()
    {
        if (!_animation.IsAlive())
            return;
        if (randomDefaultAniNames.Length == 0)
        {
            Log.Error("配置错误，没有配置默认动画");
            return;
        }

        var index = RandomIndex(randomDefaultAniNames.Length);
        if (string.IsNullOrEmpty(randomDefaultAniNames[index]))
            Log.Error("配置错误，默认动画配置为空  第n个动画  randomIdx  " + index);
        else
            _animation.PlayQueued(randomDefaultAniNames[index], QueueMode.Now);
    }

    /// <summary>An index from 0 to two below the length, so a list of several never gives its last entry.</summary>
    private static int RandomIndex(int length) => length == 1 ? 0 : Dice.Range(0, length - 1);
}

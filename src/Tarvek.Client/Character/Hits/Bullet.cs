using Tarvek.Client.Navigation;
using Tarvek.Client.Script;
using Tarvek.Engine.Physics;

namespace Tarvek.Client.Character.Hits;

/// <summary>A pooled projectile that reports every character it touches, and flies on.</summary>
[ScriptClass]
internal sealed class Bullet : Component, ITriggerListener
{
    /// <summary>The script callback of a hit; 0 reports nothing. A pooled projectile keeps the last one written.</summary>
    public int hitCallback;

    public void SetHitCallback(int callback) => hitCallback = callback;

    void ITriggerListener.OnOverlapBegan(Collider other)
    {
        if (hitCallback == 0 || other.SceneObject.GetComponentInParent<TarvekNaviAI>() is not { } character)
            return;

        GlobalCallback.Callback(hitCallback, other.Transform.Position, character.avatarId);
    }
}

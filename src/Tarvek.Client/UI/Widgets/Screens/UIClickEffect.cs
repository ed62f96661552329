using Tarvek.Client.Scene.Pooling;
using Tarvek.Client.Script;
using Tarvek.Engine.Input;
using Tarvek.Engine.Particles;
using Tarvek.Engine.Rendering.Cameras;
using Tarvek.UI.Events;

namespace Tarvek.Client.UI.Widgets.Screens;

/// <summary>
/// Plays a particle burst where the player taps the interface, and tells the scripts of every tap so that they can
/// tell when the player has been idle. The burst is one pooled effect, moved and restarted at each tap.
/// </summary>
public sealed class UIClickEffect : Component
{
    private const string EffectPool = "Effect";
    private const string EffectChildName = "_fx";
    private const int EffectSortingRaise = 1000;

    /// <summary>Taps inside the interface's root show nothing.</summary>
    private const string RootName = "UIManager";

    /// <summary>Whether the effect has been asked for and not yet arrived: one request at a time.</summary>
    private bool spawning;

    /// <summary>The tap effect that was enabled last.</summary>
    public static UIClickEffect? Instance
    {
        get => field.OrNull();
        private set;
    }

    /// <summary>The spawned effect; none until it arrives.</summary>
    public Transform? effectNode;

    public ParticleSystem? mparticleSystem;

    /// <summary>Where the last shown tap was, in the world and under this object.</summary>
    public Vector3 mouseWorldPos;

    public Vector3 mouseLocalPos;

    /// <summary>Names of objects whose taps show nothing.</summary>
    [Authored]
    public string[] ingnoreNames = [];

    /// <summary>Names of objects whose taps, and those of everything inside them, show nothing.</summary>
    [Authored]
    public string[] ingnoreChildNames = ["left"];

    [Authored]
    public string effectName = "fx_scene_ui_fx-ui-pinmu-duanji-1";

    /// <summary>Stops the burst and clears its particles, as before a screenshot; nothing before the effect has arrived.</summary>
    public void StopClickEffect()
    {
        if (!effectNode.IsAlive())
            return;
        mparticleSystem?.Stop(withChildren: true);
        mparticleSystem?.Clear(withChildren: true);
    }

    protected override void OnEnabled()
    {
        Instance = this;
        if (effectNode.IsAlive() || spawning || SpawnManager.instance is not { } spawner)
            return;

        spawning = true;
        spawner.SpawnEffectEx(EffectPool, effectName, OnSpawned, OnMissing, bManageBySelf: true, group: 0);
    }

    // After the updates, so that the event camera has cast this frame's ray.
    protected override void LateUpdate()
    {
        if (!Pointer.WentDown())
            return;

        LuaClient.Instance?.updatefieldhangtime?.Call();
        if (effectNode.IsAlive() && ShowsAt(UICamera.RayHitObject) && UICamera.CurrentCamera is { } eventCamera)
            Burst(eventCamera);
    }

    private void OnSpawned(Transform spawned)
    {
        spawning = false;
        if (!this.IsAlive())
        {
            SpawnManager.instance?.DespawnByName(EffectPool, spawned);
            return;
        }

        effectNode = spawned;
        mparticleSystem = spawned.GetComponentInChildren<ParticleSystem>(includeInactive: true);
        spawned.SetParent(Transform, keepWorldPose: false);
        (spawned.LocalScale, spawned.LocalPosition, spawned.LocalRotation) = (
            Vector3.One,
            Vector3.Zero,
            Quaternion.Identity
        );
        spawned.Name = EffectChildName;
        UIUtil.SetParticleAndChildrenSortingLayer(Transform, SortingLayers.HighestUI, EffectSortingRaise);
    }

    // A missing effect leaves the taps without a burst; the scripts still hear of them.
    private void OnMissing(Transform placeholder)
    {
        spawning = false;
        placeholder.SceneObject.Destroy();
    }

    private bool ShowsAt(SceneObject? hit) =>
        hit is not null && !IsIgnored(hit.Transform) && hit.Layer == Layers.UI && !ingnoreNames.Contains(hit.Name);

    private bool IsIgnored(Transform hit)
    {
        if (hit.Name == RootName)
            return true;
        for (var at = hit; at is not null; at = at.Parent)
        {
            if (ingnoreChildNames.Contains(at.Name))
                return true;
        }
        return false;
    }

    private void Burst(Camera eventCamera)
    {
        mouseWorldPos = eventCamera.ScreenToWorldPoint(new Vector3(Pointer.Position, 0));
        effectNode!.Position = mouseWorldPos with { Z = 0 };
        mouseLocalPos = effectNode.LocalPosition;
        effectNode.LocalPosition = mouseLocalPos with { Z = 0 };
        mparticleSystem?.Stop(withChildren: true);
        mparticleSystem?.Clear(withChildren: true);
        mparticleSystem?.Play(withChildren: true);
    }
}

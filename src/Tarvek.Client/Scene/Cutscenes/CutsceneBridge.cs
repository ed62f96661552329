/*
 * Connects the sequencer's events to the game: after Install has subscribed the handlers, the
 * sequencer drives all the rest. Binding picks one source for an actor group, and only the avatar
 * case sets the group's actor here. Taking the view and giving it back work as a pair, sharing the
 * shot's oldShadowQuality, the global shadow switch and the game manager's hand-over routine, so a
 * change to one needs its counterpart in the other.
 */
using Tarvek.Client.Assets;
using Tarvek.Client.Core;
using Tarvek.Client.Scene.Detail;
using Tarvek.Client.Script;
using Tarvek.Engine.Rendering;
using Tarvek.Kits.Sequencer;

namespace Tarvek.Client.Scene.Cutscenes;

/// <summary>
/// What the game does for the sequencer: it releases a removed cutscene's bundles, binds actor groups to its avatars,
/// models and templates, and hands the view to a shot's camera and back.
/// </summary>
internal static class CutsceneBridge
{
    /// <summary>The game manager's routine that switches the game camera off a frame after a shot starts.</summary>
    private const string CameraHandOver = "DoStep";

    public static void Install()
    {
        // Subscriptions add up, so Install must run only once; a second call would run every
        // handler twice per event.
        Cutscene.Removed += ReleaseBundles;
        ActorTrackGroup.Binding += BindActor;
        CameraShot.Began += TakeView;
        CameraShot.Ended += GiveViewBack;
    }

    private static void ReleaseBundles(Cutscene cutscene)
    {
        foreach (var name in cutscene.resList ?? [])
            AssetUtil.UnloadResource(name, unloadAllLoadedObjects: false);

        if (cutscene.gcWhenRem && LuaClient.Instance?.luaState is { } state)
            state.Collect();
    }

    private static void BindActor(ActorTrackGroup group, Cutscene cutscene)
    {
        // Without a script host even a template, which needs no script function, is not loaded.
        if (LuaClient.Instance is not { } scripts)
            return;

        // The first id set wins: with SpawnId 7 and CfgId 3 only avatar 7 is looked up, and
        // nothing else is tried if it is not found.
        if (group.SpawnId != 0)
            BindAvatar(group, scripts);
        else if (group.CfgId != 0)
            scripts.createAvatarModel?.Call(group.actorParent, group.CfgId);
        else if (group.ResUrl.Length > 0)
            LoadActorTemplate(group.ResUrl, group.actorParent);
    }

    private static void BindAvatar(ActorTrackGroup group, LuaClient scripts)
    {
        var actor = scripts.getAvatarTrans?.Invoke<int, Transform>(group.SpawnId);
        var avatarId = scripts.getAvatarId?.Invoke<int, double>(group.SpawnId) ?? 0;
        if (!actor.IsAlive())
            return;

        group.Actor = actor;
        // Reusing the component lets a repeated binding overwrite both ids instead of adding a
        // second copy.
        var data =
            actor.SceneObject.GetComponent<TarvekActorData>() ?? actor.SceneObject.AddComponent<TarvekActorData>();
        (data.AvatarId, data.SpawnId) = (avatarId, group.SpawnId);
    }

    private static void LoadActorTemplate(string resUrl, Transform? parent) =>
        AssetManager.Instance.Down(
            resUrl,
            _ =>
            {
                if (Resource.Load(resUrl) is not SceneObject template)
                {
                    Log.Error("Failed to load res-" + resUrl);
                    return;
                }

                // The parent may be destroyed while the load runs; the clone is then made without
                // one.
                var model = template.Clone(parent.OrNull());
                (model.Transform.LocalPosition, model.Transform.LocalRotation, model.Transform.LocalScale) = (
                    Vector3.Zero,
                    Quaternion.Identity,
                    Vector3.One
                );
            },
            userData: null,
            bUpToDate: true
        );

    private static void TakeView(CameraShot shot)
    {
        if (shot.shotCamera.IsAlive())
            LODManager.instance.OrNull()?.SetTrackCamera(shot.shotCamera);

        // The engine's shadows are one depth comparison a pixel: hard-edged, when they are on at all.
        shot.oldShadowQuality = (int)(RenderQuality.Shadows ? ShadowQuality.HardOnly : ShadowQuality.Disable);
        // Must follow the save above, or the shot would always record Disable and the shadows
        // would stay off afterwards.
        RenderQuality.Shadows = false;
        GGameManager.Instance?.StartRoutine(CameraHandOver);
    }

    private static void GiveViewBack(CameraShot shot)
    {
        // Stops a hand-over still pending, which would otherwise switch the game camera off after
        // a very short shot has returned it.
        GGameManager.Instance.OrNull()?.StopRoutine(CameraHandOver);
        Util.EnableControllerCamera(true);
        LODManager.instance.OrNull()?.SetTrackCamera(null);
        if (shot.oldShadowQuality != (int)ShadowQuality.Disable)
        {
            RenderQuality.Shadows = true;
            // Clearing the record keeps a repeated end of this shot from switching shadows on
            // again.
            shot.oldShadowQuality = (int)ShadowQuality.Disable;
        }
    }
}

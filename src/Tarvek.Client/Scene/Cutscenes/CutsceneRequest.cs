using Tarvek.Client.Assets;
using Tarvek.Client.Core;
using Tarvek.Client.Script;
using Tarvek.Kits.Sequencer;

namespace Tarvek.Client.Scene.Cutscenes;

/// <summary>
/// One script's wish to play a cutscene: loads its bundle and the bundles that it lists, makes it under the avatar
/// root and reports its start (scb) and finish (cb) with the script's own number (ud). Ids of 0 or less ask for no
/// report, but a failed load is always reported.
/// </summary>
internal sealed class CutsceneRequest(string resurl, int cb, int ud, int scb)
{
    private int finished;
    private int expected;

    public void Begin()
    {
        if (IsLoaded(resurl) && Resource.Load(resurl) is { } loaded)
        {
            // Already loaded: a second play finds the bundles of the first released by its end, so it loads them again.
            if (
                loaded is SceneObject template
                && TemplateCutscene(template) is { } cutscene
                && !AllLoaded(cutscene.resList)
            )
                LoadNeeds(template, cutscene.resList!);
            else
                Start(loaded);
            return;
        }

        AssetManager.Instance.Down(resurl, _ => OnLoaded(), userData: null, bUpToDate: true);
    }

    private static bool IsLoaded(string name) => Resource.ResList.GetValueOrDefault(name)?.ab is not null;

    private static bool AllLoaded(List<string>? names) => names?.TrueForAll(IsLoaded) ?? true;

    private static Cutscene? TemplateCutscene(SceneObject template) => template.GetComponent<Cutscene>();

    private void OnLoaded()
    {
        if (Resource.Load(resurl) is not SceneObject template)
        {
            GlobalCallback.Callback(cb, ud);
            Log.Error("fail to load cutscene, url=" + resurl);
            return;
        }

        if (TemplateCutscene(template) is { resList: [_, ..] needs })
            LoadNeeds(template, needs);
        else
            Start(template);
    }

    /// <summary>Loads every listed bundle, one reference each, and starts once all have reported, loaded or not.</summary>
    private void LoadNeeds(SceneObject template, List<string> needs)
    {
        (finished, expected) = (0, needs.Count);
        foreach (var name in needs.ToArray())
        {
            AssetManager.Instance.Down(
                name,
                _ =>
                {
                    if (++finished == expected)
                        Start(template);
                },
                userData: cb,
                bUpToDate: true
            );
        }
    }

    private void Start(EngineObject loaded)
    {
        if (loaded is not SceneObject template || TemplateCutscene(template) is null)
        {
            if (loaded is SceneObject)
                ReportNoCutscene();
            else
            {
                GlobalCallback.Callback(cb, ud);
                Log.Error("fail to load cutscene, url=" + resurl);
            }
            return;
        }

        var cutscene = template.Clone(GGameManager.Instance?.AvatarMgr.OrNull()).GetComponent<Cutscene>()!;
        if (scb > 0)
            cutscene.CutsceneStarted += (_, _) =>
                GlobalCallback.Callback(
                    scb,
                    ud,
                    cutscene,
                    cutscene.SceneObject,
                    cutscene.isLooping,
                    cutscene.remWhenEnd
                );
        if (cb > 0)
            cutscene.CutsceneFinished += (_, _) => GlobalCallback.Callback(cb, ud);
        cutscene.Play();
    }

    private void ReportNoCutscene()
    {
        if (cb > 0)
            GlobalCallback.Callback(cb);
    }
}

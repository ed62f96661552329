using Tarvek.Client.Core;
using Tarvek.Engine.Physics;

namespace Tarvek.Client.Scene.Triggers;

/// <summary>
/// A volume that switches objects and lights while a character passes through it: some stay on for a while after
/// entry, some until exit or a while after it, lights fade out after exit, and some objects are off while inside.
/// It works only at the highest graphic level.
/// </summary>
internal sealed class CommonTrigger : Component, ITriggerListener
{
    private const int LowGraphicLevel = 2;

    /// <summary>The layers of characters: player, others, monsters and their kin.</summary>
    public readonly int[] _colliderLayers = [8, 9, 10, 11, 12, 13, 14];

    [Authored]
    public List<TriggerObj_Life> enableObjList_Life = [];

    [Authored]
    public List<TriggerObj_Life> enableLightObjList = [];

    [Authored]
    public List<SceneObject?> enableObjList_Trigger = [];

    [Authored]
    public List<TriggerObj_Life> enableObjList_TriggerLife = [];

    [Authored]
    public List<SceneObject?> disableObjList = [];

    public readonly List<TriggerObj_Life> delayDisableObjList = [];
    public readonly List<TriggerObj_Life> delayDisableLightObjList = [];
    public readonly List<TriggerObj_Life> delayDisableObjList_TriggerLife = [];
    public bool _switchLightOff;

    /// <summary>Seconds since the current light fade began, shared by all fading lights.</summary>
    public float _timer;

    void ITriggerListener.OnOverlapBegan(Collider other)
    {
        // Any entry stops every countdown and fade where it stands, whatever its layer.
        delayDisableLightObjList.Clear();
        delayDisableObjList.Clear();
        delayDisableObjList_TriggerLife.Clear();
        foreach (var layer in _colliderLayers)
        {
            if (layer == other.SceneObject.Layer)
                SwitchOnEntry();
        }
    }

    void ITriggerListener.OnOverlapEnded(Collider other)
    {
        foreach (var entry in delayDisableObjList)
            entry.Reset();
        delayDisableObjList.Clear();

        // A second exit must not list the entries twice, or they would count down at double speed.
        foreach (var entry in enableObjList_TriggerLife)
        {
            if (!delayDisableObjList_TriggerLife.Contains(entry))
                delayDisableObjList_TriggerLife.Add(entry);
        }
        foreach (var obj in disableObjList)
            obj.OrNull()?.SetActive(true);
        foreach (var obj in enableObjList_Trigger)
            obj.OrNull()?.SetActive(false);

        delayDisableLightObjList.Clear();
        foreach (var entry in enableLightObjList)
        {
            entry.RecordLightDefaultIntensity();
            delayDisableLightObjList.Add(entry);
        }
        _switchLightOff = enableLightObjList.Count > 0;
    }

    protected override void OnEnabled()
    {
        if (GGameManager.Instance is { } manager && manager.GraphicLv <= LowGraphicLevel)
            SceneObject.SetActive(false);
    }

    protected override void FixedStep()
    {
        Update_DisableCommonObj(delayDisableObjList);
        Update_DisableCommonObj(delayDisableObjList_TriggerLife);
        Update_DisableLightObj();
    }

    private void SwitchOnEntry()
    {
        foreach (var entry in enableObjList_Life)
        {
            entry.ResetLiveTime();
            entry.obj.OrNull()?.SetActive(true);
            if (!delayDisableObjList.Contains(entry))
                delayDisableObjList.Add(entry);
        }
        foreach (var entry in enableLightObjList)
        {
            entry.ResetLightIntensity();
            entry.obj.OrNull()?.SetActive(true);
        }
        foreach (var obj in enableObjList_Trigger)
            obj.OrNull()?.SetActive(true);
        foreach (var entry in enableObjList_TriggerLife)
        {
            entry.ResetLiveTime();
            entry.obj.OrNull()?.SetActive(true);
        }
        foreach (var obj in disableObjList)
            obj.OrNull()?.SetActive(false);
    }

    private static void Update_DisableCommonObj(List<TriggerObj_Life> list)
    {
        for (var index = 0; index < list.Count; )
        {
            var entry = list[index];
            entry.LiveTime = Time.FixedDelta;
            if (entry.lifeTime <= entry._liveTime)
            {
                entry.Reset();
                list.RemoveAt(index);
            }
            else
                index++;
        }
    }

    private void Update_DisableLightObj()
    {
        if (!_switchLightOff)
            return;

        for (var index = 0; index < delayDisableLightObjList.Count; )
        {
            var entry = delayDisableLightObjList[index];
            entry.LightLerpIntensity(_timer);
            if (_timer >= entry.lifeTime)
            {
                entry.ResetLight();
                delayDisableLightObjList.RemoveAt(index);
            }
            else
                index++;
        }

        if (delayDisableLightObjList.Count > 0)
            _timer += Time.FixedDelta;
        else
            (_switchLightOff, _timer) = (false, 0);
    }
}

using Tarvek.Engine.Animations;
using Tarvek.Engine.Physics;

namespace Tarvek.Client.Scene.Creatures;

/// <summary>
/// A plant that bends when something walks through it. It holds two children: one named with "static", shown at
/// rest, and one named with "ani", which takes its place for one play of its clip.
/// </summary>
internal sealed class PlantColliderManager : Component, ITriggerListener
{
    public const string staticPlantTag = "static";
    public const string aniPlantTag = "ani";

    private const string PlayEndEvent = "OnAnimationPlayEnd";

    public SceneObject? _staticPlantObj;
    public SceneObject? _aniPlantObj;
    public ClipPlayer? _aniPlantAnimation;
    public PlantAnimationEvent? _plantAniEvent;

    /// <summary>Kept for scenes that set it; nothing reads it.</summary>
    public bool isSetNormal;

    /// <summary>Heard when the bending clip ends: the plant stands still again.</summary>
    public void OnAnimationPlayEnd()
    {
        _staticPlantObj.OrNull()?.SetActive(true);
        _aniPlantObj.OrNull()?.SetActive(false);
    }

    /// <summary>A level-editing reset: every still child shows, every bending one hides and reports to the manager.</summary>
    public void Reset()
    {
        foreach (var child in Transform.Children)
        {
            var plant = child.SceneObject;
            if (plant.Name.Contains(staticPlantTag))
                plant.SetActive(true);
            else if (plant.Name.Contains(aniPlantTag))
            {
                plant.SetActive(false);
                if (plant.GetComponent<PlantAnimationEvent>() is null)
                    plant.Add(new PlantAnimationEvent { plantManager = this });
            }
        }
    }

    /// <summary>A level-editing command: takes the relay off the bending child, and the manager off the plant.</summary>
    public void RemovePlantAnimationScripts()
    {
        GetComponentInChildren<PlantAnimationEvent>(includeInactive: true)?.DestroyNow();
        DestroyNow();
    }

    protected override void OnCreated()
    {
        foreach (var child in Transform.Children)
        {
            var plant = child.SceneObject;
            if (plant.Name.Contains(staticPlantTag))
                _staticPlantObj = plant;
            else if (plant.Name.Contains(aniPlantTag))
            {
                _aniPlantObj = plant;
                _plantAniEvent = plant.Add(new PlantAnimationEvent { plantManager = this });
            }
        }
        if (_staticPlantObj is null || _aniPlantObj is null)
        {
            Log.Info($"{Transform.Position} {Name}");
            Log.Error("this plant not contains static/ani state!!!!!");
            return;
        }

        _staticPlantObj.SetActive(true);
        _aniPlantObj.SetActive(false);
        _aniPlantAnimation = _aniPlantObj.GetComponentInChildren<ClipPlayer>(includeInactive: true);
        if (_aniPlantAnimation?.DefaultClip is { } clip)
            clip.AddEvent(clip.Length, PlayEndEvent);
    }

    void ITriggerListener.OnOverlapBegan(Collider other)
    {
        if (!_staticPlantObj.IsAlive() || !_aniPlantObj.IsAlive() || !_aniPlantAnimation.IsAlive())
            return;

        _staticPlantObj.SetActive(false);
        _aniPlantObj.SetActive(true);
        _aniPlantAnimation.Play();
    }
}

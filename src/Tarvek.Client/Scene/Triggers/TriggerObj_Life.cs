using Tarvek.Engine.Rendering.Lighting;

namespace Tarvek.Client.Scene.Triggers;

/// <summary>One object that a trigger switches, with how long it stays on or how long its light takes to fade.</summary>
internal sealed class TriggerObj_Life
{
    [Authored]
    public SceneObject? obj;

    /// <summary>Seconds on, or seconds of fading.</summary>
    [Authored]
    public float lifeTime;

    /// <summary>The light's full intensity, recorded once; 0 while not recorded.</summary>
    public float _defaultIntensity;

    public float _liveTime;

    /// <summary>Seconds on. Assigning adds: the count only goes up.</summary>
    public float LiveTime
    {
        get => _liveTime;
        set => _liveTime += value;
    }

    private Light? Light => obj.IsAlive() ? obj.GetComponent<Light>() : null;

    public void Reset()
    {
        obj.OrNull()?.SetActive(false);
        _liveTime = 0;
    }

    public void ResetLiveTime() => _liveTime = 0;

    public void RecordLightDefaultIntensity()
    {
        if (_defaultIntensity == 0 && Light is { } light)
            _defaultIntensity = light.Intensity;
    }

    public void ResetLightIntensity()
    {
        RecordLightDefaultIntensity();
        Light?.Intensity = _defaultIntensity;
    }

    public void ResetLight()
    {
        obj.OrNull()?.SetActive(false);
        Light?.Intensity = _defaultIntensity;
    }

    /// <summary>Dims the light linearly from full to nothing over <see cref="lifeTime"/>.</summary>
    public void LightLerpIntensity(float time)
    {
        if (Light is not { } light)
            return;

        var t = lifeTime > 0 ? Math.Clamp(time / lifeTime, 0, 1) : 1;
        light.Intensity = _defaultIntensity + (0 - _defaultIntensity) * t;
    }
}

namespace Tarvek.Client.Core;

/// <summary>A component of which the first one created is the one that counts, and which is made on demand.</summary>
internal abstract class GComponentSingleton<T> : Component
    where T : GComponentSingleton<T>, new()
{
    private static T? m_Instance;
    private static bool s_isShuttingDown;

    /// <summary>The instance; null once the program is quitting.</summary>
    public static T? instance
    {
        get
        {
            if (s_isShuttingDown)
                return null;

            if (!m_Instance.IsAlive())
                (World.FindAll<T>().FirstOrDefault() ?? CreateTemporary()).Adopt();
            return m_Instance;
        }
    }

    /// <summary>Runs once, when this component becomes the instance.</summary>
    protected virtual void Init() { }

    protected override void OnCreated() => Adopt();

    protected override void OnApplicationQuit() => (m_Instance, s_isShuttingDown) = (null, true);

    private static T CreateTemporary()
    {
        Log.Warning($"No instance of {typeof(T).Name}, a temporary one is created.");
        return new SceneObject($"Temp Instance of {typeof(T).Name}").AddComponent<T>();
    }

    private void Adopt()
    {
        if (m_Instance.IsAlive())
            return;

        m_Instance = (T)this;
        Init();
    }
}

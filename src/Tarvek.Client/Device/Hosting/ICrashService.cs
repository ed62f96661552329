namespace Tarvek.Client.Device.Hosting;

/// <summary>Who is playing which build, as crash reports name them.</summary>
public sealed record CrashContext(string AppId, string Channel, string Version, string User);

/// <summary>Collects reports of failures.</summary>
public interface ICrashService
{
    /// <summary>From now on, reports carry <paramref name="context"/> and exceptions are reported without being asked.</summary>
    void Start(CrashContext context);

    void Report(string name, string reason, string stack);
}

namespace Moonrest.Game;

/// <summary>The analytics services, the attribution service and the publisher's kit.</summary>
public interface IAnalytics
{
    void StartAttribution(string appToken);

    void InitSecondService();

    void LogEvent(string name);

    void KitGameStart();

    void KitHideDebugOverlay();

    void KitLevelStart(int level, int attempt);

    void KitPlayerLevel(int level);
}

/// <summary>Stands in for those services with one line for each call. Nothing leaves the machine.</summary>
public sealed class LoggedAnalytics(Action<string> log) : IAnalytics
{
    // The token is a credential, so it stays out of the log.
    public void StartAttribution(string appToken) => log("attribution start environment=production log=info background=true");

    public void InitSecondService() => log("second-analytics init");

    public void LogEvent(string name) => log($"event {name}");

    public void KitGameStart() => log("kit game-start");

    public void KitHideDebugOverlay() => log("kit hide-debug-overlay");

    public void KitLevelStart(int level, int attempt) => log($"kit level-start level={level} attempt={attempt}");

    public void KitPlayerLevel(int level) => log($"kit player-level level={level}");
}

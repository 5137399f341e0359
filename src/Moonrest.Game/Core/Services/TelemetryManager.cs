namespace Moonrest.Game;

/// <summary>Starts the analytics services and sends the game's events.</summary>
public sealed class TelemetryManager(IAnalytics analytics) : Singleton<TelemetryManager>
{
    public void LogEvent(string eventName) => analytics.LogEvent("a0_" + eventName);

    /// <summary>A step on the way to the next floor, such as "1_BuyFloor", named by the grade and the sets cleared.</summary>
    public void LogFloorStep(string step) => LogEvent($"F_{Data.gameData.grade}_{Data.missionData.missionClear}_{step}");

    public void LogKitFloor(int grade, int rebuild) => analytics.KitLevelStart(grade * 100 + rebuild, attempt: 1);

    public void LogKitLevel(int level) => analytics.KitPlayerLevel(level);

    protected override void OnCreate()
    {
        analytics.StartAttribution(ServiceSettings.AttributionToken);
        analytics.InitSecondService();
        analytics.KitGameStart();
        analytics.KitHideDebugOverlay();
    }
}

global using static Moonrest.Game.Shortcuts;

using System.Globalization;

namespace Moonrest.Game;

/// <summary>
/// Short names for the singletons and the text table. Those of the main scene may be used only while it is loaded.
/// </summary>
public static class Shortcuts
{
    public static DataManager Data => DataManager.instance!;

    public static SoundManager Sound => SoundManager.instance!;

    public static AdManager Ads => AdManager.instance!;

    public static TelemetryManager Telemetry => TelemetryManager.Instance;

    public static GameManager Hub => GameManager.instance!;

    public static PopupLayer Popups => PopupLayer.instance!;

    public static TutorialManager Tutorial => TutorialManager.instance!;

    public static RoomManager Tower => RoomManager.instance!;

    public static GhostManager Guests => GhostManager.instance!;

    public static FrontManager Lobby => FrontManager.instance!;

    /// <summary>The text "key", "key_i" or "key_i_j" in the player's language.</summary>
    public static string Text(string key, int index0 = -1, int index1 = -1) => TextLoader.GetText(key, index0, index1);

    /// <summary>Fills in {0}, {1} and so on.</summary>
    public static string Fill(this string text, params ReadOnlySpan<object> values) =>
        string.Format(CultureInfo.InvariantCulture, text, values);

    public static bool TakeDeveloperKey(Key key) => MoonrestGame.Options.DeveloperKeys && Stage.Current.Input.TakeKey(key);
}

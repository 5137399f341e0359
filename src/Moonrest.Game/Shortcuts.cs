global using static Moonrest.Game.Shortcuts;

using System.Globalization;

namespace Moonrest.Game;

/// <summary>
/// Short names for the singletons and the text table. Those of the main scene may be used only while it is loaded;
/// asked for at another moment, each throws an error that names what is missing.
/// </summary>
public static class Shortcuts
{
    const string Game = "the game has not started", MainScene = "the main scene is not loaded";

    /// <summary><see cref="DataManager"/>: the saved records and the wallet.</summary>
    public static DataManager Data => Loaded(DataManager.instance, Game);

    /// <summary><see cref="SoundManager"/>: music and effects.</summary>
    public static SoundManager Sound => Loaded(SoundManager.instance, Game);

    /// <summary><see cref="AdManager"/>: rewarded adverts.</summary>
    public static AdManager Ads => Loaded(AdManager.instance, Game);

    /// <summary><see cref="TelemetryManager"/>: analytics.</summary>
    public static TelemetryManager Telemetry => Loaded(TelemetryManager.instance, Game);

    /// <summary><see cref="GameManager"/>: the main scene's hub.</summary>
    public static GameManager Hub => Loaded(GameManager.instance, MainScene);

    /// <summary><see cref="PopupLayer"/>: the popups.</summary>
    public static PopupLayer Popups => Loaded(PopupLayer.instance, MainScene);

    /// <summary><see cref="TutorialManager"/>: the tutorial step.</summary>
    public static TutorialManager Tutorial => Loaded(TutorialManager.instance, MainScene);

    /// <summary><see cref="RoomManager"/>: the tower's floor views.</summary>
    public static RoomManager Tower => Loaded(RoomManager.instance, MainScene);

    /// <summary><see cref="GhostManager"/>: the guests.</summary>
    public static GhostManager Guests => Loaded(GhostManager.instance, MainScene);

    /// <summary><see cref="FrontManager"/>: the lobby, its desk and elevator.</summary>
    public static FrontManager Lobby => Loaded(FrontManager.instance, MainScene);

    /// <summary>The text "key", "key_i" or "key_i_j" in the player's language.</summary>
    public static string Text(string key, int index0 = -1, int index1 = -1) => TextLoader.GetText(key, index0, index1);

    /// <summary>Fills in {0}, {1} and so on.</summary>
    public static string Fill(this string text, params ReadOnlySpan<object> values) =>
        string.Format(CultureInfo.InvariantCulture, text, values);

    public static bool TakeDeveloperKey(Key key) => MoonrestGame.Options.DeveloperKeys && Stage.Current.Input.TakeKey(key);

    static T Loaded<T>(T? instance, string owner) where T : Singleton<T> =>
        instance ?? throw new InvalidOperationException($"There is no {typeof(T).Name}: {owner}.");
}

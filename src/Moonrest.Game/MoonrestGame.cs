namespace Moonrest.Game;

/// <summary>The way in, for the window and for the headless driver alike.</summary>
public static class MoonrestGame
{
    public static LaunchOptions Options { get; private set; } = new();

    public static Stage Start(Platform platform, LaunchOptions options)
    {
        Options = options;
        var stage = new Stage(platform);
        var adverts = new AdvertCard(options.Adverts);

        // These outlive every scene. The records come first: the others read them, and the texts depend on them.
        stage.Persistent.Add(new DataManager());
        stage.Persistent.Add(
            new SoundManager(), new TelemetryManager(new LoggedAnalytics(options.AnalyticsLog)),
            adverts, new AdManager(adverts), new SaveNotice(), new QuitQuestion(), new TouchEffect());
        stage.Load(() => new TitleScene(options.SaveRecovery));
        return stage;
    }

    /// <summary>
    /// Shows, in place of the game, why it cannot start or go on. The records, if any, give the player's language, and
    /// the message is asked for once the texts are read; nothing is saved.
    /// </summary>
    public static (Stage Stage, string Message) Stop(Platform platform, Func<string> message)
    {
        var stage = new Stage(platform);
        stage.Persistent.Add(new DataManager());
        stage.Persistent.Add(new SoundManager(), new TouchEffect());
        var text = message();
        stage.Load(() => new StopScene(text));
        return (stage, text);
    }
}

namespace Moonrest.Game;

/// <summary>The way in, for the window and for the headless driver alike.</summary>
public static class MoonrestGame
{
    public static LaunchOptions Options { get; private set; } = new();

    public static Stage Start(Platform platform, LaunchOptions options)
    {
        Options = options;
        var stage = new Stage(platform);
        stage.Load(() => new Scene().With(new Picture("Sprite/Title/picture").Docked(Anchor.Bottom)));
        return stage;
    }
}

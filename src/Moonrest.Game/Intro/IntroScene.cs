namespace Moonrest.Game;

public sealed partial class IntroScene : Scene
{
    public static readonly string[] PictureFolders = [];
    protected override void OnStart() => Stage.Current.Load(() => new MainScene());
}

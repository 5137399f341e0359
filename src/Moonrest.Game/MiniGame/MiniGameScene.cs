namespace Moonrest.Game;

/// <summary>The zombie fair, loaded on top of the running hotel.</summary>
public sealed class MiniGameScene : Scene
{
    public static readonly string[] PictureFolders = ["Sprite/Zombie/"];

    public MiniGameScene() => Add(new MiniGameManager().Ordered(Layer.MiniGame));

    public override string Name => "MiniGame";

    static MainScene Hotel => (MainScene)Hub.Scene!;

    protected override void OnShow() => Hotel.Covered = true;

    protected override void OnHide() => Hotel.Covered = false;
}

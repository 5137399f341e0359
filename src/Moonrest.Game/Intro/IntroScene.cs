/*
 * Wraps the comic in a scene of its own, whose single node, IntroManager, does the work.
 */
namespace Moonrest.Game;

public sealed class IntroScene : Scene
{
    public static readonly string[] PictureFolders = ["Sprite/Intro"];

    public IntroScene() => Add(new IntroManager());
}

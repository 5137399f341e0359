namespace Moonrest.Game;

public sealed class TitleScene : Scene
{
    /// <param name="recovery">What to tell the player about the save before going on.</param>
    public TitleScene(SaveRecovery recovery = SaveRecovery.None) => Add(new TitleManager(recovery));
}

namespace Moonrest.Game;

public sealed partial class MiniGameManager : Singleton<MiniGameManager>
{
    public void ShowMain() { }
}

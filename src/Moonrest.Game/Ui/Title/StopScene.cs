namespace Moonrest.Game;

/// <summary>
/// Stands in for the title when the game cannot start or go on: it says why over the title's picture, and ends the game
/// once the player has read it.
/// </summary>
public sealed class StopScene : Scene
{
    public StopScene(string message) => Add(new StopNotice(message));

    sealed class StopNotice : Node, IUpdatable
    {
        public StopNotice(string message)
        {
            this.Stretched().Add(TitleManager.Backdrop());
            Add(TitleManager.Notice(message, Stage.Current.Platform.Host.Quit));
        }

        public void Update(float deltaTime)
        {
            if (Stage.Current.Input.TakeKey(Key.Back))
                Stage.Current.Platform.Host.Quit();
        }
    }
}

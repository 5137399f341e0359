namespace Moonrest.Game;

public sealed partial class World : Node
{
    public void RefreshWorld() { }
}

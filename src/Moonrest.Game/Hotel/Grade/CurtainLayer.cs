namespace Moonrest.Game;

public sealed partial class CurtainLayer : Node
{
}

namespace Moonrest.Game;

public sealed partial class CreativeResult : Node
{
}

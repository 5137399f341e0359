namespace Moonrest.Game;

public sealed partial class GetGold : Node
{
    public void ShowGetGold(double gold) { }
}

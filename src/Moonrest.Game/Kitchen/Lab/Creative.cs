namespace Moonrest.Game;

public sealed partial class Creative : Node
{
    public void RefreshCreative() { }
}

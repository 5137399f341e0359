namespace Moonrest.Game;

public sealed partial class TopMenuLayer
{
    void AddGoldBoost() { }
    IEnumerable<Wait> StartCheckGoldBoost() => [];
}

namespace Moonrest.Game;

public sealed partial class PopupQuest() : PopupBasic(PopupType.Quest, size: (870, 600))
{
    public bool CanClaimAchievement => false;
    public void MoveList() { }
}

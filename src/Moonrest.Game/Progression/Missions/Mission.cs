namespace Moonrest.Game;

public sealed partial class Mission : Node
{
    public bool IsSetClearShown => false;
    public void SetMissionList(MissionType type, int roomType = -1, int index = -1) { }
    public void ShowMission(bool bShow) { }
    public void CheckMission(int listIndex) { }
    public void RefreshMissionListText() { }
    public void ShowGuideArrow() { }
}

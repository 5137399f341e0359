/*
 * Turns the number of a claimed mission into the guide's next step: a saved step, a speech, a
 * bubble over the first guest, a scroll of the tower or a new menu button. A number with no
 * matching case changes nothing.
 */
namespace Moonrest.Game;

// The opening tutorial moves on with each mission that is claimed.
public sealed partial class MissionList
{
    /// <summary>A step is shown by whichever comes last: the claim, or the guest reaching its place.</summary>
    static void LeadTutorial(int claimed)
    {
        var guide = Hub.bottomMenuLayer;
        var guest = Guests.listGhost.FirstOrDefault();
        switch (claimed)
        {
            case 1:
                // Puts out the spotlight on the reward button and saves the step at once; the
                // speech follows 1.5 seconds later.
                Hub.guideLayerTop.ShowGuideCircle(false);
                Tutorial.SetSelectGuide(GuideType.Front);
                guide.SetFrontGuide();
                break;
            // Without a guest the state is null and fails this guard and the next two, so guest
            // can be used unchecked inside them.
            case 2 when guest?.stateGhost == GhostState.RequestCheckIn:
                Tutorial.SetSelectGuide(GuideType.Front);
                guest.ShowBubble(true, BubbleType.CheckIn);
                guide.ShowGuideText(true, GuideType.CheckIn);
                break;
            case 3 when guest?.stateGhost == GhostState.WaitElevator:
                guide.ShowGuideText(true, GuideType.Elevator);
                guest.ShowBubble(true, BubbleType.Up);
                break;
            case 4 when guest?.stateGhost == GhostState.EnterRoom:
                guide.ShowGuideText(true, GuideType.Fast);
                break;
            case 5:
                Tower.MoveDownFloor(bFast: false);
                break;
            case 6:
                Data.ghostData.openGhostNum = 2;
                Data.SaveGhostData();
                guide.ShowBottomMenuButton(Page.Map, bShow: true, bEffect: true);
                guide.ShowGuideText(true, GuideType.OpenMap);
                break;
        }
    }
}

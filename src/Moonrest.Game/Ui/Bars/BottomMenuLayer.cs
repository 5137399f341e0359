namespace Moonrest.Game;

/// <summary>The row of page buttons along the bottom of the main scene.</summary>
public sealed partial class BottomMenuLayer : Node
{
    public Page selectMenuIndex { get; private set; }

    public PageButton Button(Page page) => buttonBottomMenu[(int)page];

    /// <summary>Whether the bar stands along the bottom, as it does once the opening tutorial is over.</summary>
    public bool IsBarShown => bg.Active;

    public bool IsHotelMenu() => selectMenuIndex == Page.Hotel;

    /// <summary>Slides the bar in; before the opening tutorial is over it restarts the tutorial instead.</summary>
    public void ShowBottomMenu()
    {
        if (!Tutorial.GetEndTutorial())
        {
            RestartTutorial();
            return;
        }
        bg.Active = true;
        bar.Tween().MoveYTo(Layout.BottomInset, 1);
    }

    public void ShowBottomMenuButton(Page index, bool bShow, bool bEffect = false, bool bLock = false)
    {
        var button = Button(index);
        var placeholder = imageLock.GetValueOrDefault(index);
        if (!bShow)
        {
            button.Active = false;
            if (bLock)
                FadeIn(placeholder!, 0.5f);
        }
        else if (!button.Active)
        {
            FadeIn(button, 1);
            placeholder?.Active = false;
        }
        if (!bEffect)
            return;
        effectOpen.At(button.X, 15).Flash("level_up");
        Sound.PlaySfx(Sfx.New);
        if (placeholder is null)
            return;
        ResetButtonEffect();
        button.Pulse();
    }

    public void ShowAlarm(Alarm type)
    {
        if (type is Alarm.All or Alarm.Kitchen)
            alarmCook.Active = Hub.CheckNewFood();
        if (type is Alarm.All or Alarm.Lab)
            alarmLab.Active = Hub.CheckCanMakeItem();
        if (type is Alarm.All or Alarm.Upgrade)
            alarmGrade.Active = Hub.CheckCanRepair();
        if (type is Alarm.All or Alarm.Map)
        {
            alarmWorld.Active = SetAlarmWorldImage(imageAlarmWorld);
            alarmMiniGame.Active = !alarmWorld.Active && World.IsMiniGameNew;
        }
    }

    /// <summary>Shows the kind of reward that waits on the quest board; answers whether one does.</summary>
    public bool SetAlarmWorldImage(Picture image)
    {
        var waiting = Hub.CheckGhostGuideReward(QuestTab.Both);
        if (waiting > 0)
            image.Sprite = Icons.Of((RewardKind)(waiting - 1));
        return waiting > 0;
    }

    protected override void OnStart()
    {
        var tutorialOver = Tutorial.GetEndTutorial();
        bar.Y = (tutorialOver ? 0 : Layout.BottomInset) - Layout.BottomMenuHeight;
        bg.Active = tutorialOver;
        ShowBottomMenu();
        foreach (var page in Enum.GetValues<Page>())
        {
            var isOpen = page.IsOpenByLevel() || (page == Page.Map && Data.ghostData.openGhostNum >= 2);
            ShowBottomMenuButton(page, bShow: tutorialOver && isOpen, bLock: tutorialOver);
        }
        Button(selectMenuIndex).Interactable = false;
        ShowAlarm(Alarm.All);
    }

    /// <summary>The fade belongs to the menu, so that stopping a button's pulse cannot leave it half seen.</summary>
    void FadeIn(Node node, float seconds)
    {
        (node.Alpha, node.Active) = (0, true);
        Tween().On(node).FadeTo(1, seconds);
    }

    void ResetButtonEffect()
    {
        foreach (var page in imageLock.Keys)
            Button(page).Settle();
    }
}

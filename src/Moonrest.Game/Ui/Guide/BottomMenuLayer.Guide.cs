namespace Moonrest.Game;

// The guide, who speaks one step at a time.
public sealed partial class BottomMenuLayer : IUpdatable
{
    /// <summary>
    /// Steps asked for while a popup was open or closing, in turn, with what goes with each. Each waits until no popup
    /// is open and the guide is silent, so that none is spoken unseen beneath a popup or cut short by its closing.
    /// </summary>
    readonly List<(GuideType Step, Action? Shown)> waitingGuides = [];

    Routine? hideGuideText;

    public bool IsGuideShown => guideManager.Active;

    /// <summary>
    /// Shows a step and saves it, or hides the saved one. The opening tutorial only moves forward; after it, a step asked
    /// for over a popup waits its turn. A step without <paramref name="autoHide"/> cannot be tapped away, and leaves the
    /// game within reach.
    /// </summary>
    /// <param name="shown">What to do once the step is shown, such as bringing its subject into view.</param>
    public void ShowGuideText(bool bShow, GuideType index, bool autoHide = true, Action? shown = null)
    {
        if (!bShow)
            waitingGuides.RemoveAll(waiting => waiting.Step == index);
        else if (Tutorial.GetEndTutorial() && Popups.IsBusy)
        {
            if (!waitingGuides.Exists(waiting => waiting.Step == index))
                waitingGuides.Add((index, shown));
            return;
        }

        var saved = Tutorial.GetSelectGuide();
        if (bShow ? !Tutorial.GetEndTutorial() && index < saved : index != saved)
            return;

        Telemetry.LogEvent($"Guide_{(int)index}");
        hideGuideText?.Stop();
        buttonGuide.Interactable = guideArrow.Active = false;
        guideManager.Active = bShow;
        if (!bShow)
            return;

        // Another guide may cut in on the monitor's, which then never gets to reveal its buttons.
        if (saved is GuideType.OpenMonitor or GuideType.OpenMonitor2 && index != GuideType.OpenMonitor2)
            ShowMonitorButtons();
        Tutorial.SetSelectGuide(index);
        Speak(index);
        guideBlack.Active = buttonGuide.Active = autoHide;

        // A tap on the bar is the bar's, which lets through only the page that the guide allows.
        buttonGuide.Stretched(bottom: IsBarShown ? Layout.BottomInset + Layout.BottomMenuHeight : 0);
        if (autoHide)
            hideGuideText = Run(HideGuideText());
        shown?.Invoke();
    }

    public void Update(float deltaTime)
    {
        if (waitingGuides is not [var (step, shown), ..] || Popups.IsBusy || IsGuideShown)
            return;
        waitingGuides.RemoveAt(0);
        ShowGuideText(true, step, shown: shown);
    }

    void ClickGuide()
    {
        afterGuide.Hold();
        var step = Tutorial.GetSelectGuide();
        if (step is GuideType.Start0 or GuideType.Start1 or GuideType.Start2 or GuideType.Good or GuideType.OpenMonitor)
        {
            ShowGuideText(true, step + 1);
            return;
        }

        ShowGuideText(false, step);
        if (step < GuideType.End)
        {
            ContinueTutorial(step);
        }
        else if (PageOpenedBy(step) is { } page)
        {
            ClickButton(page);
        }
        else if (step == GuideType.Order)
        {
            Data.cookData.foodOrderState = Cook.OrdersRunning;
            Data.SaveCookData();
            Hub.cook.SetCheckOrder();
        }
        else if (step == GuideType.OpenMonitor2)
        {
            ShowMonitorButtons();
            Tower.MoveDownFloor(bFast: false);
        }
    }

    void Speak(GuideType step)
    {
        (textGuide.Text, textGuideS.Text) = (Text("Guide", (int)step), Text("GuideS", (int)step));
        guideStand.Y = StandClearOf(SubjectsOf(step));
        guideTextGroup.PopIn(from: 0.5f, seconds: 0.5f);
        aniGuideManager.Play("npc_hand_up");
        foreach (var (page, badge) in guideBadges)
            badge.Active = page == PageOpenedBy(step);
        if (step is GuideType.Mission or GuideType.Front)
            Lobby.ShowDeskArrow(false);
    }

    /// <summary>The wait keeps a double click from skipping a step unread.</summary>
    IEnumerable<Wait> HideGuideText()
    {
        yield return Wait.Seconds(0.5f);
        buttonGuide.Interactable = guideArrow.Active = true;
    }

    /// <summary>What the step speaks of, which the guide must not stand before.</summary>
    static IEnumerable<Node> SubjectsOf(GuideType step) => step switch
    {
        GuideType.Speaker => [Lobby.buttonSpeaker],
        GuideType.Front => Guests.listGhost.Take(1).Select(guest => guest.buttonGhost),
        GuideType.OpenMonitor2 => [Hub.topMenuLayer.buttonMonitor, Hub.topMenuLayer.buttonFront],
        GuideType.Cook0 => [Hub.cook.buttonCook],
        GuideType.CookTrash => [Hub.cook.buttonCook, Hub.cook.trashArea],
        _ => [],
    };

    /// <summary>At the bottom, or just above the subjects where the guide would stand before them.</summary>
    static float StandClearOf(IEnumerable<Node> subjects)
    {
        var stand = GuideStandY + Layout.BottomInset;
        var tops = subjects.Select(subject => subject.CanvasRect.Transform(Matrix3x2.CreateTranslation(0, Data.screenHeight / 2)))
            .Where(area => area.Min.Y < stand + GuideTop && area.Max.Y > stand + GuideBottom)
            .Select(area => area.Max.Y).DefaultIfEmpty(float.MinValue);
        return Math.Max(stand, tops.Max() + SubjectMargin - GuideBottom);
    }

    static void ShowMonitorButtons() => Hub.topMenuLayer.buttonMonitor.Active = Hub.topMenuLayer.buttonFront.Active = true;

    static Page? PageOpenedBy(GuideType step) => step switch
    {
        GuideType.OpenMap or GuideType.OpenZombie => Page.Map,
        GuideType.OpenRepair or GuideType.RebuildOK => Page.Upgrade,
        GuideType.OpenManager => Page.Staff,
        GuideType.OpenCook => Page.Kitchen,
        GuideType.OpenCreative => Page.Lab,
        _ => null,
    };
}

namespace Moonrest.Tools;

/// <summary>A new player, who knows nothing of the game and taps only what the guide, an arrow or a spotlight offers.</summary>
public class TutorialPlayer(GameDriver game)
{
    /// <summary>How far below an arrow's tip the player aims.</summary>
    const float UnderTheTip = 45;

    /// <summary>Seconds between two looks at the screen.</summary>
    public float Pace { get; init; } = 0.3f;

    protected GameDriver Game => game;

    /// <summary>Where the game stands, for the message of a stall.</summary>
    public static string Whereabouts => $"the step {Tutorial.GetSelectGuide()} of set {Data.missionData.missionClear}, with "
        + string.Join(", ", Data.missionData.listMission.Select(open => $"{open.type} {open.currentNum}/{open.maxNum}"));

    /// <summary>Plays until the condition holds, and answers how many seconds that took.</summary>
    public double PlayUntil(Func<bool> done, float mostSeconds = 300)
    {
        var start = game.Stage.Time;
        for (var nextLook = start; !done();)
        {
            if (game.Stage.Time - start > mostSeconds)
                throw new TimeoutException($"Stuck at {Whereabouts}.");
            if (game.Stage.Time < nextLook)
            {
                game.Frame();
                continue;
            }
            nextLook = game.Stage.Time + Pace;
            Act();
        }
        return game.Stage.Time - start;
    }

    /// <summary>Makes at most one tap, and answers whether the screen needed one.</summary>
    protected virtual bool Act() => DealWithOverlay() || FollowPointer();

    /// <summary>Whatever lies over the hotel comes first: a popup, the stamps, the guide or another page.</summary>
    protected bool DealWithOverlay()
    {
        var menu = Hub.bottomMenuLayer;
        if (Popups.Topmost is { } popup)
            Answer(popup);
        else if (Hub.missionReward.IsShown)
            Hub.missionReward.listCoin.Exists(coin => TryTap(coin.button));
        else if (menu.buttonGuide.IsShown)
            TryTap(menu.buttonGuide);
        else if (!menu.IsHotelMenu())
            TryTap(menu.Button(Page.Hotel));
        else
            return false;
        return true;
    }

    protected virtual void Answer(PopupBasic popup)
    {
        if (!TryTap(popup.buttonClose) && !TryTap(popup.buttonNo))
            game.Press(Key.Back);
    }

    protected bool TryTap(Node? control)
    {
        if (control is null || !game.CanTap(control))
            return false;
        game.Tap(control);
        return true;
    }

    /// <summary>Only what lies with the pointer counts: a bar that has come over it is not what it points at.</summary>
    bool FollowPointer()
    {
        var targets = game.Shown<GuideArrow>().Select(arrow => (Point: arrow.CanvasPosition - new Vector2(0, UnderTheTip), Node: (Node)arrow))
            .ToList();
        if (targets is [] && Hub.guideLayer.IsLit)
            targets.Add((Hub.guideLayer.CanvasPosition, Hub.guideLayer));
        return targets.Exists(target => game.Stage.HitTest(target.Point) is Button button
            && button.Closest<ScrollView>() == target.Node.Closest<ScrollView>() && TryTap(button));
    }
}

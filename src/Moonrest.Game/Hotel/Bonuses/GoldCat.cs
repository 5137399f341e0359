namespace Moonrest.Game;

/// <summary>The cat that strolls through the lobby every other minute, with gold for whoever taps it.</summary>
public sealed class GoldCat : Node
{
    const float MAXShowTime = 60, MAXHideTime = 60;
    const string Idle = "idle0", Jump = "idle1", Walk = "walk";
    const int StepsPerWalk = 3, TurningX = 160;

    public readonly Button button;

    readonly Rig ani = new Rig("Animation/gold_cat").Hidden();
    int showCount, idleNum, jumpNum;
    bool bRight = true;

    public GoldCat()
    {
        button = new Button(ClickGoldCat).Sized(170, 190).At(0, 85).Hidden();
        ani.Completed += ChooseAnimation;
        Add(ani, button);
    }

    public void ShowGoldCat(bool bShow)
    {
        if (bShow && !Tutorial.GetEndTutorial())
            return;
        ani.Active = button.Active = bShow;
        StopTweens();
        if (!bShow)
            return;

        // It enters by the left wall, so it must set off to the right, whichever way it was last going.
        Position = new(Dice.Int(-460, -380), Dice.Int(-200, -140));
        Face(right: true);
        SetIdle();
    }

    protected override void OnStart() => Run(StartShow());

    IEnumerable<Wait> StartShow()
    {
        while (true)
        {
            ShowGoldCat(false);
            yield return Wait.Seconds(MAXHideTime);
            ShowGoldCat(Data.gameData.rebuild > 0);
            yield return Wait.Seconds(MAXShowTime);
        }
    }

    void ChooseAnimation(string finished)
    {
        showCount++;
        switch (finished)
        {
            case Idle when showCount >= idleNum:
                SetJump();
                break;
            case Jump when showCount >= jumpNum:
                showCount = 0;
                SetWalk();
                break;
            case Walk when showCount >= StepsPerWalk:
                SetIdle();
                break;
            case Walk:
                SetWalk();
                break;
            default:
                ani.Play(finished);
                break;
        }
    }

    void SetIdle()
    {
        (showCount, idleNum) = (0, Dice.Int(1, 4));
        ani.Play(Idle);
    }

    void SetJump()
    {
        (showCount, jumpNum) = (0, Dice.Int(1, 4));
        ani.Play(Jump);
        if (bRight ? X > TurningX : X < -TurningX)
            Face(!bRight);
    }

    /// <summary>The cat moves only while the clip has it in the air.</summary>
    void SetWalk()
    {
        ani.Play(Walk);
        Tween().Wait(0.4f).MoveXTo(X + (bRight ? 1 : -1) * Dice.Int(90, 110), 0.25f);
    }

    void Face(bool right) => (bRight, Scale) = (right, new(right ? 1 : -1, 1));

    static void ClickGoldCat() => Popups.ShowPopup(PopupType.GoldCat, bBg: true);
}

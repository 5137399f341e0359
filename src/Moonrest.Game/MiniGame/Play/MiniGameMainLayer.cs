/*
 * Runs a play from the first tap until the clock is empty. Taps and arrow keys both end in Strike,
 * which compares the button with the lowest zombie and gives or takes time. Update drains the
 * clock, ends runs that pause too long and hands over to the result. Score, combo and time live in
 * the manager, so ResetGame must run before ShowMain.
 */
namespace Moonrest.Game;

/// <summary>The play field: the two buttons, the clock that drains ever faster, and the combo display.</summary>
public sealed partial class MiniGameMainLayer : Node, IUpdatable
{
    /// <summary>What a wrong tap takes off the clock.</summary>
    public const float MissSeconds = 5;

    const float HitSeconds = 0.5f, RedClockSeconds = 5, SpeedUpPerSecond = 0.25f, FlashSeconds = 0.1f;

    readonly MiniGameManager game;
    bool bShowRedClock;
    /// <summary>
    /// How many clock seconds pass per real second. It starts at 1 and grows by 0.25 each second of
    /// play, so after 4 seconds the clock drains twice as fast.
    /// </summary>
    float timeSpeed;

    public void ShowMain()
    {
        (imageGaugeTop.Fill, timeSpeed) = (1, 1);
        comboImage.Active = imageComboBack.Active = imageWrongBack.Active = false;
        RefreshScore();
        ShowRedClock(false);
        beforeStart.Active = Active = true;
    }

    public void RefreshScore() => textScore.Text = $"{game.score}";

    public void ClickFlame() => Strike(ZombieType.ZombieFlame);

    public void ClickWater() => Strike(ZombieType.ZombieWater);

    public void ShowCombo()
    {
        // The first kill of a run shows nothing. From the second on the number is the bonus so
        // far, so 2 kills show 1.
        if (game.combo < 2)
            return;
        comboImage.Active = true;
        comboImage.PopIn(from: 0.5f, seconds: 0.2f);
        textCombo.Text = $"{game.combo - 1}";
        Run(ShowImageComboBack());
    }

    /// <summary>Ends the run: every kill after its first is a bonus point.</summary>
    public void CloseCombo()
    {
        // Runs again on each frame without a recent tap, when combo is already 0; the lower bound
        // keeps that from taking a point away. A run of 4 kills adds 3.
        game.saveCombo += Math.Max(game.combo - 1, 0);
        (game.combo, comboImage.Active) = (0, false);
    }

    public void Update(float deltaTime)
    {
        if (game.bPause || game.bResult)
            return;
        DrainClock(deltaTime);
        // The exact comparison works because DrainClock clamps the time to 0.
        if (game.currentMinigameTime == 0)
        {
            // Banks the open run before the result is shown, so that its bonus counts.
            CloseCombo();
            game.ShowResult();
            ShowRedClock(false);
            return;
        }
        // Measures from the last tap and not from the last kill, so a zombie that takes several
        // hits does not break the run.
        if (Stage.Current.Time - game.lastButtonClick > MiniGameManager.comboTime)
            CloseCombo();
        if (Stage.Current.Input.TakeKey(Key.Left))
            ClickFlame();
        else if (Stage.Current.Input.TakeKey(Key.Right))
            ClickWater();
    }

    protected override void OnShow() => InitZombieEffect();

    /// <summary>
    /// Has to wait until the layer is shown: CreateZombie fills zombieLayer only while it is empty,
    /// so an effect added before ResetGame would leave the column without zombies.
    /// </summary>
    void InitZombieEffect() => game.zombieLayer.Add(zombieEffect);

    void DrainClock(float deltaTime)
    {
        timeSpeed += deltaTime * SpeedUpPerSecond;
        // Also trims what Strike added or took without a limit since the last frame, so the time
        // stays between 0 and the maximum.
        game.currentMinigameTime = Math.Clamp(game.currentMinigameTime - deltaTime * timeSpeed, 0, DataManager.MAX_MINIGAME_TIME);
        imageGaugeTop.Fill = game.currentMinigameTime / DataManager.MAX_MINIGAME_TIME;
        // The flag lets the animation start once and not anew on each frame. Time won back above 5
        // seconds does not turn the clock green again.
        if (game.currentMinigameTime <= RedClockSeconds && !bShowRedClock)
            ShowRedClock(true);
    }

    void ShowRedClock(bool isRed)
    {
        (bShowRedClock, aniClock.Active, imageClock.Active) = (isRed, isRed, !isRed);
        imageGaugeTop.Tone = isRed ? Tone.Berry : Tone.Mint;
        if (isRed)
            aniClock.Play("animation", loop: true);
    }

    void Strike(ZombieType kind)
    {
        // Takes the first zombie in the list, the lowest one, and ignores the tap if the column is
        // empty.
        if (game.zombieList is not [var target, ..])
            return;
        var bWater = kind == ZombieType.ZombieWater;
        game.lastButtonClick = Stage.Current.Time;
        // The first tap both starts the clock and counts as a strike.
        game.bPause = beforeStart.Active = false;
        (bWater ? buttonWater : buttonFlame).buttonContent.PopIn(from: 0.88f, seconds: 0.2f);
        if (target.zombieData.zombieType == kind)
        {
            Sound.PlaySfx(bWater ? Sfx.WaterHit : Sfx.FlameHit);
            game.CheckZombie(target);
            ShowZombieEffect(bWater);
            game.currentMinigameTime += HitSeconds;
        }
        else
        {
            Sound.PlaySfx(Sfx.Miss);
            // May fall below 0 here; the next Update clamps it and ends the play.
            game.currentMinigameTime -= MissSeconds;
            CloseCombo();
            Run(ShowImageWrongBack());
        }
    }

    void ShowZombieEffect(bool bWater) => zombieEffect.At(0, -30).Flash(bWater ? "btn_b" : "btn_a");

    IEnumerable<Wait> ShowImageWrongBack() => Blink(imageWrongBack);

    IEnumerable<Wait> ShowImageComboBack() => Blink(imageComboBack);

    static IEnumerable<Wait> Blink(Node flash)
    {
        flash.Active = true;
        yield return Wait.Seconds(FlashSeconds);
        flash.Active = false;
    }
}

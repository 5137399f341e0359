/*
 * Drives the lobby each frame and handles its look by grade. Update advances the desk timer and
 * then the elevator timer, whose code shares this class's state. OnCreate sets up the hall, and
 * OnStart draws the desk and starts the reception manager's rounds. When bShowFrontUp marks an
 * upgrade still to be shown, the hall opens in the previous grade's look behind a blocking layer,
 * and StartFrontUp turns it into the new one and lifts the layer.
 */
namespace Moonrest.Game;

/// <summary>The lobby at the foot of the tower: its desk, elevator, speaker and manager posts.</summary>
public sealed partial class FrontManager : Singleton<FrontManager>, IUpdatable
{
    /// <summary>The desk's look by hotel grade.</summary>
    static readonly int[] FrontThemeIndex = [0, 2, 4, 5, 7, 8, 9, 10];

    int aniAddShowEffectIndex;

    public void Update(float deltaTime)
    {
        if (Data.pvMode == DataManager.PvDeskUpgrade && Data.gameData.grade < GameData.TopGrade
            && Stage.Current.Input.TakeKey(Key.E))
        {
            // The flag and the grade are set before the routine starts, since it reads the new
            // grade in its first step.
            Data.gameData.bShowFrontUp = true;
            Data.gameData.grade++;
            Run(StartFrontUp());
        }
        RunDesk(deltaTime);
        RunElevator(deltaTime);
    }

    public void ShowDesk()
    {
        Sound.PlaySfx(Sfx.New);
        desk.Active = true;
        buttonSpeaker.PopIn(from: 0.4f);
        deskOpenEffect.Flash("level_up");
    }

    public void ShowDeskArrow(bool bShow) => arrow.Active = bShow;

    public void ShowAddShowEffect(Vector2 pos)
    {
        aniAddShowEffect[aniAddShowEffectIndex].At(pos).Flash("inform_effect");
        // The effects are reused in a ring: with five of them the index runs 0 to 4 and returns to
        // 0, so a sixth arrival takes over the first effect.
        aniAddShowEffectIndex = (aniAddShowEffectIndex + 1) % aniAddShowEffect.Length;
    }

    /// <summary>Turns the last grade's lobby into this one's, and then lets the player touch the game again.</summary>
    public IEnumerable<Wait> StartFrontUp()
    {
        var grade = Data.gameData.grade;
        // The desk starts a grade behind only where the new grade opens a public floor: if grade 3
        // does, theme1_4 gives way to theme1_5.
        ShowDeskOf(Grades.OpensPublicFloor(grade) ? grade - 1 : grade);
        yield return Wait.Seconds(0.5f);
        scenery.ShowGrade(grade);
        ShowDeskOf(grade);
        changeEffect.Flash("front_up");
        Sound.PlaySfx(Sfx.Reveal);
        yield return Wait.Seconds(changeEffect.ClipLength + 1);
        Hub.whiteLayer.Active = false;
    }

    protected override void OnCreate()
    {
        var game = Data.gameData;
        if (game.bShowFrontUp)
            ShowBlockLayer();
        // Math.Max holds the grade at 0, since no hall begins below that and the scenery's search
        // would throw.
        scenery.ShowGrade(game.bShowFrontUp ? Math.Max(game.grade - 1, 0) : game.grade);
        desk.Active = Tutorial.GetSelectGuide() > GuideType.Speaker;
        Add(new Node().At(CatOrigin).Ordered(TowerLayout.LobbyControlOrder).With(Hub.goldCat));
    }

    protected override void OnStart()
    {
        ShowDeskOf(Data.gameData.grade);
        if (Tutorial.GetSelectGuide() is GuideType.Fast or GuideType.Gold)
            Tower.MoveUpFloor(bSlow: false);
        SetStartEnterManager();
    }

    static void ShowBlockLayer() => Hub.whiteLayer.Faded(0).Active = true;

    void ShowDeskOf(int grade) => frontUpgrade.Play($"theme1_{FrontThemeIndex[grade]}", loop: true);
}

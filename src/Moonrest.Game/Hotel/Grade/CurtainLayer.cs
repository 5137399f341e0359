namespace Moonrest.Game;

/// <summary>The curtain behind which a new grade's hotel waits, with its medal, until the player unveils it.</summary>
public sealed partial class CurtainLayer : Node
{
    const float OpenSeconds = 0.5f, SettleSeconds = 2;

    /// <summary>Its public floor goes under the guest rooms; those of later grades go on top.</summary>
    const int GradeOfLowerPublic = 2;

    static readonly string[] Medals = ["copper_1", "copper_2", "copper_3", "copper_4", "copper_5", "silver", "gold"];

    public bool IsClosed { get; private set; }

    protected override void OnStart()
    {
        IsClosed = Data.gameData.bShowFrontUp;
        if (IsClosed)
            Run(ShowUpgradePopup(Data.gameData.grade));
    }

    IEnumerable<Wait> ShowUpgradePopup(int grade)
    {
        var kind = Grades.FullKindOpenedBy(grade);
        (textGrade.Text, textOpened.Text) = (Text("RepairTop").Fill(grade, kind), $"{kind} {Text("OPEN")}");
        image.Sprite = Grades.PictureOf(grade);
        var stretch = Data.screenHeight / left.Height;
        left.Scaled(1, stretch).Active = right.Scaled(-1, stretch).Active = true;
        yield return Wait.Seconds(0.1f);

        popup.PopIn().Active = true;
        yield return Wait.Seconds(0.2f);

        aniEffect.Flash($"Medal/medal_{Medals[grade - 1]}");
        Sound.PlaySfx(Sfx.Fanfare);
        yield return Wait.Seconds(0.2f);

        textTitle.Active = buttonOK.Active = true;
        Sound.PlaySfx(Sfx.Line);
    }

    void OpenCurtain()
    {
        Sound.PlaySfx(Sfx.Tap);
        IsClosed = popup.Active = Data.gameData.bShowFrontUp = false;
        Data.SaveGameData();
        Hub.Run(Hub.ShowTopMenuUpgradeEffect());
        Lobby.Run(Lobby.StartFrontUp());
        DrawAside(left, -left.Width);
        DrawAside(right, right.Width);
        Run(StartUpFloor());

        static void DrawAside(Node half, float x) =>
            half.Tween().MoveXTo(x, OpenSeconds, Ease.InSine).Then(() => half.Active = false);
    }

    /// <summary>Shows the public floor that the grade has added, if any, and sets the hotel going again.</summary>
    static IEnumerable<Wait> StartUpFloor()
    {
        yield return Wait.Seconds(SettleSeconds);
        if (Data.gameData.grade == GradeOfLowerPublic)
            Tower.GoFloor(1, bFast: false);
        else if (Grades.OpensPublicFloor(Data.gameData.grade))
            Tower.GoFloor(Data.floorData.nHaveTotalFloor - 1, bFast: false);
        Data.bResetGame = false;
    }
}

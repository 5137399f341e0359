/*
 * Builds the card and picks its icon and title by mission type. The constructor nests picture,
 * title and gauge in buttonMission, and that with buttonReward in face, so one tween on face
 * scales them together. A refresh shows either the gauge or the claim button, which share the
 * bottom row. IconName is read on creation, RefreshMissionText at each refresh.
 */
namespace Moonrest.Game;

public sealed partial class MissionList
{
    /// <summary>
    /// Mission.CardsBottom takes half of this off to find the cards' lower edge.
    /// </summary>
    public const float CardHeight = 200;

    const float CardWidth = 308, BottomRowY = -56;

    /// <summary>The arrow points at the claim button from below, where it hides no text.</summary>
    const float ArrowDepth = 46;

    public readonly ButtonClick buttonMission = new ButtonClick(bSmall: true).Sized(CardWidth, CardHeight);
    public readonly TextButton buttonReward =
        Theme.Button(Tone.Mint, Text("Complete"), null, width: 268, height: 72).At(0, BottomRowY + 2);

    /// <summary>What grows and shrinks, while the bar moves the card itself.</summary>
    readonly Node face = new();

    readonly Label textTitle = Theme.Body(width: 184, height: 104, size: 29).Colored(Color.White).At(47, 34);
    readonly Label textNum = Theme.Caption(width: 240, size: 28);
    readonly Gauge gauge = new Gauge(Tone.Violet, 246 + 2 * Gauge.Rim, 46).WithEnd(0.07f, 0.94f).At(0, BottomRowY);
    readonly Picture imageIcon = new Picture().At(-94, 34);
    readonly Picture imagePlus = Theme.Icon("Sprite/Ui/plus", 40).At(28, -28);
    readonly GuideArrow guideArrow = new GuideArrow().Ordered(Mission.ArrowOrder);

    /// <summary>A card that slides into the place of a claimed one must not take the taps meant for that one.</summary>
    readonly PressGuard sliding = new PressGuard(() => SlideSeconds).Anchored(Anchor.Center).Sized(CardWidth, CardHeight).At(0, 0).Hidden();

    public MissionList(MissionClass missionData)
    {
        data = missionData;
        (buttonMission.OnClick, buttonReward.OnClick) = (GoMission, ClickButton);
        buttonMission.Showing(Theme.Card(CardWidth, CardHeight), imageIcon.With(imagePlus), textTitle, gauge.With(textNum));
        // The arrow and the slide guard stay outside face, so its pop-ins do not scale them.
        Add(face.With(buttonMission, buttonReward), guideArrow, sliding);
    }

    /// <summary>
    /// For GhostEnter, missionIndex is the ghost number that MissionCode.Decode put there, not a
    /// floor.
    /// </summary>
    string IconName => data.type switch
    {
        MissionType.BuyFloor or MissionType.RoomEnter => $"room_{Hub.GetRoomType()}",
        MissionType.GhostEnter => $"ghost_{data.missionIndex}",
        MissionType.RoomLevelUp or MissionType.PublicLevelUp => "level_up",
        MissionType.PublicEnter => $"public_{data.missionIndex}",
        MissionType.BuyRoomManager => $"{(int)MissionType.BuyManager}",
        _ => $"{(int)data.type}",
    };

    void RefreshMissionText()
    {
        var title = Text("Mission", (int)data.type);
        // NamedFloor is read only in an arm whose missionIndex is a floor. GetGold takes its goal
        // from the record, as its generated code carries 0. A room level-up code ending in 02025
        // gives missionIndex 2 and maxNum 25, so its title is filled with the ordinal of 3 and
        // with 25.
        textTitle.Text = data.type switch
        {
            MissionType.NewFood => title.Fill(Data.GetOrdinalNumber(Data.cookData.missionGoalIndex + 1)),
            MissionType.GetGold => title.Fill(Data.GetGoldStr(Record.goalGold)),
            MissionType.RoomLevelUp => title.Fill(Data.GetOrdinalNumber(data.missionIndex + 1), data.maxNum),
            MissionType.PublicEnter or MissionType.PublicLevelUp => title.Fill(Text("Public", NamedFloor.type), data.maxNum),
            _ => title,
        };
    }
}

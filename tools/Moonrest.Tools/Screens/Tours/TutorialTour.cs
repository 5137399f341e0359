namespace Moonrest.Tools;

sealed class TutorialTour : Tour
{
    protected override void Walk()
    {
        Start(Saves.AfterIntro);
        var player = new HotelPlayer(Game);
        var menu = Hub.bottomMenuLayer;
        Snap("welcome");
        player.PlayUntil(() => Hub.guideLayer.IsLit);
        Snap("spa", after: 1.2f);

        GuideType[] spotlit =
        [
            GuideType.Speaker, GuideType.Mission, GuideType.Front, GuideType.CheckIn,
            GuideType.Elevator, GuideType.Fast, GuideType.Gold,
        ];
        foreach (var step in spotlit)
        {
            AwaitSpeech(step);
            Game.Advance(0.6f);
            Game.Render().Dispose();
            Game.Tap(menu.buttonGuide);
            Snap(step.ToString().ToLowerInvariant(), after: 1.2f);
        }

        AwaitSpeech(GuideType.OpenMap);
        Snap("map");
        player.PlayUntil(() => menu.selectMenuIndex == Page.Map);
        Game.Open(Page.Hotel);
        Snap("set-clear", after: 2);
        Game.Tap(Hub.mission.buttonClear);
        Snap("stamps", after: 1);
        AwaitSpeech(GuideType.RebuildStart);
        Snap("new-floor", after: 1.2f);

        void AwaitSpeech(GuideType step) => player.PlayUntil(() => menu.IsGuideShown && Tutorial.GetSelectGuide() == step);
    }
}

sealed class MissionsTour : Tour
{
    protected override void Walk()
    {
        foreach (var set in (int[])[2, 4, 6])
        {
            Start(Saves.AtLevel(7, rooms: set).With(data => data.floorData.listFloor[1].level = 17));
            Hub.SetMissionList(MissionType.BuyFloor);
            Hub.SetMissionList(MissionType.GhostClick);
            Snap($"set-{set}", after: 1.2f);
        }
        Data.missionData.listMission.RemoveRange(0, 7);
        Data.missionData.currentMissionNum = 7;
        Data.SaveMissionData();
        Game.Restart(away: TimeSpan.FromMinutes(135));
        Snap("offline");
        Game.Press(Key.Back);
        Snap("last-cards", after: 3);

        foreach (var level in (int[])[2, 9, 7])
        {
            Popups.ShowPopup(PopupType.LevelUp, index0: level);
            Snap($"level-{level}", after: 5);
        }
    }
}

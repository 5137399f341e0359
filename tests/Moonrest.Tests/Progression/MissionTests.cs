/*
 * Follows missions through a running game: events that advance them, cards that show and pay them,
 * and the stamps that a finished set gives. WithSet builds a save from mission codes, with three
 * cards on show and the rest waiting behind. Tests then report events through Hub.SetMissionList
 * or tap the cards, and compare Record, the saved state, with Cards, what the player sees. The two
 * can differ for a while, since a card needs time to slide in and to mark its mission as clear.
 */
using static Moonrest.Game.MissionType;

namespace Moonrest.Tests;

public sealed class MissionTests
{
    static MissionData Record => Data.missionData;

    static List<MissionList> Cards => Hub.mission.listMissionSet;

    [Fact]
    public void In_the_first_set_only_the_mission_on_show_counts_but_achievements_always_do()
    {
        using var game = GameDriver.Start(Saves.AtLevel(2, rooms: 0));

        Hub.SetMissionList(GhostClick);
        Hub.SetMissionList(GhostEnter);
        Hub.SetMissionList(PublicLevelUp, roomType: 2, index: 0);
        Hub.SetMissionList(BuyRoomManager);

        Assert.All(Record.listMission, mission => Assert.Equal(0, mission.currentNum));
        // The sum of 3 is used up by the 1 and the 2, so no other counter may have moved. The
        // public floor's level-up also has a counter of its own.
        Assert.Equal((1, 2, 3), (Record.totalMissionNum[1], Record.totalMissionNum[17], Record.totalMissionNum.Sum()));
        Assert.Equal(1, Record.totalPublicNum[5]);
    }

    [Fact]
    public void An_event_advances_the_first_open_mission_of_its_kind_even_out_of_sight()
    {
        // Three cards are on show, so the two cleaning missions at places 3 and 4 are out of
        // sight.
        using var game = GameDriver.Start(WithSet(601, 601, 601, 1301, 1301));

        for (var i = 0; i < 3; i++)
            Hub.SetMissionList(Clean);
        game.Advance(1);

        // The first cleaning mission takes all three events though its goal is 1, because it is
        // not marked clear while out of sight; the second gets none.
        Assert.Equal([0, 0, 0, 3, 0], Record.listMission.Select(mission => mission.currentNum));
        Assert.DoesNotContain(Record.listMission, mission => mission.bClear);
    }

    [Fact]
    public void A_card_that_comes_on_show_past_its_goal_counts_no_further_than_the_goal()
    {
        using var game = GameDriver.Start(WithSet(10101001, 601, 601, 1305));
        for (var i = 0; i < 7; i++)
            Hub.SetMissionList(Clean);
        var cleaning = Record.listMission[3];
        // The first mission's goal is already met by the save, so claiming it frees a place and
        // brings the cleaning mission on show.
        game.Tap(Cards[0].buttonReward);
        game.AdvanceUntil(() => Cards.Count == 3);

        // The record keeps 7, while the card's text is capped at its goal of 5.
        Assert.Equal(7, cleaning.currentNum);
        Assert.True(game.ShowsText("5/5"));
        game.AdvanceUntil(() => cleaning.bClear, mostSeconds: 1);
    }

    [Fact]
    public void A_claim_pays_once_and_brings_on_the_next_card()
    {
        using var game = GameDriver.Start(WithSet(101, 701, 801, 10101001));
        Hub.SetMissionList(FrontCheckIn);
        game.Advance(1.1f);
        // Kept in a variable because Cards[1] is another card after the claim. The later taps must
        // go to the button that has already paid.
        var claim = Cards[1].buttonReward;

        game.Tap(claim, times: 3);
        game.Advance(0.1f);
        game.Tap(claim);
        game.Advance(2);

        Assert.Equal((1, 22), (Record.currentMissionNum, Data.gameData.exp));
        Assert.Equal([GhostClick, ElevatorHelp, RoomLevelUp], Cards.Select(card => card.data.type));
        // The cards close up to the three fixed places, 320 units apart, with the new one on the
        // right.
        Assert.Equal([-320f, 0, 320], Cards.Select(card => card.X));
        // The newcomer's goal was already met by the save, so it is clear soon after it appears.
        Assert.True(Cards[2].data.bClear);
    }

    [Fact]
    public void A_card_takes_no_press_while_it_slides_into_the_place_of_a_claimed_one()
    {
        using var game = GameDriver.Start(WithSet(10101001, 10101001, 10101001, 10101001));
        game.Advance(1.1f);
        // The middle place is noted before the claim, so that the taps below hit the same spot
        // while the next card moves from 320 to 0.
        var place = Cards[1].buttonReward.CanvasPosition;
        game.Tap(Cards[1].buttonReward);
        game.AdvanceUntil(() => Cards[1].X < 320);

        // Keeps tapping until the card has arrived. The limit of one second on the stage clock
        // ends the loop if it never does.
        for (var end = game.Stage.Time + 1; Cards[1].X > 0 && game.Stage.Time < end;)
            game.TapAt(place);

        Assert.Equal(1, Record.currentMissionNum);
        game.Tap(Cards[1].buttonReward);
        Assert.Equal(2, Record.currentMissionNum);
    }

    [Fact]
    public void Every_level_up_card_follows_its_own_floor()
    {
        using var game = GameDriver.Start(WithSet(20100010, 20100002).WithGold(1e6));

        Data.CheckFloorLevelUp(floor: 0, level: 1);
        game.Advance(1);

        // Unlike counted events, which go to the first open mission only, a floor's level is read
        // by both cards. Both stand at 2, which meets the second goal but not the first.
        Assert.Equal([(2, false), (2, true)], Record.listMission.Select(mission => (mission.currentNum, mission.bClear)));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_finished_set_pays_its_stamps_once_whenever_the_game_is_killed(bool amongTheStamps)
    {
        using var game = GameDriver.Start(WithSet(10101001, 10101001));
        game.Tap(Cards[0].buttonReward);
        game.Tap(Cards[0].buttonReward);
        // The second case is killed after one stamp has been picked up but the set is not yet paid
        // out.
        if (amongTheStamps)
        {
            game.Advance(3);
            game.Tap(Hub.mission.buttonClear);
            game.Tap(Hub.missionReward.listCoin[0].button);
        }

        game.Restart(killed: true);
        game.Tap(Hub.mission.buttonClear, times: 3);
        foreach (var coin in Hub.missionReward.listCoin)
            game.Tap(coin.button, times: 2);

        // The wait of 1.1 seconds also shows that nothing was paid before: a stamp banked ahead of
        // the kill would end it at once.
        Assert.Equal(1.1, game.AdvanceUntil(() => Data.gameData.Stamps > 0), tolerance: 0.05);
        game.Advance(3);
        // Two stamps in total, for either moment of the kill, along with the next set and a third
        // floor.
        Assert.Equal((2, 2, 3), (Data.gameData.Stamps, Record.missionClear, Tower.listFloor.Count));
        Assert.Equal((9, 3), (Record.listMission.Count, Cards.Count));
        Assert.False(Hub.mission.IsSetClearShown);
    }

    [Theory]
    [InlineData(1920)]
    [InlineData(1030)]
    public void Stamps_keep_their_distance_even_where_chance_finds_no_room(float screenHeight)
    {
        using var game = GameDriver.StartAtTitle();
        for (var round = 0; round < 100; round++)
        {
            var places = StampScatter.Places(10, screenHeight);
            Assert.Equal(10, places.Count);
            // Each place may find only itself within 150 units on both axes, so any two places
            // differ by at least 150 on one of them.
            Assert.All(places, place => Assert.Single(places, other => Vector2.Abs(other - place) is { X: < 150, Y: < 150 }));
        }
    }

    /// <summary>
    /// The rows come in pairs around an opening level: code 1102 stays on the hotel page at level 4
    /// and leads to the kitchen at 5.
    /// </summary>
    [Theory]
    [InlineData(1102, Page.Hotel, 4)]
    [InlineData(1102, Page.Kitchen, 5)]
    [InlineData(401, Page.Hotel, 7)]
    [InlineData(401, Page.Map, 8)]
    [InlineData(501, Page.Staff, 3)]
    public void A_card_leads_to_its_page_once_that_is_open(int code, Page page, int level)
    {
        using var game = GameDriver.Start(WithSet(code).With(data => data.gameData.level = level));

        game.Tap(Cards[0].buttonMission);

        Assert.Equal(page, Hub.bottomMenuLayer.selectMenuIndex);
    }

    [Theory]
    [InlineData("en")]
    [InlineData("ko")]
    public void Every_kind_of_card_has_its_picture_and_a_title_that_fits(string language)
    {
        // Taken three at a time because that many cards are on show, so each kind gets drawn.
        foreach (var kinds in Enum.GetValues<MissionType>().Except([HotelConnect, Rebuild, Upgrade]).Chunk(3))
        {
            var save = WithSet([.. kinds.Select(kind => MissionCode.Of(kind, floor: kind is RoomLevelUp ? 1 : 0, goal: 250))]);
            using var game = GameDriver.Start(save, new() { SystemLanguage = language, Screen = new(135, 240) });
            // Drawing exercises the pictures and titles; the assertion after it confirms which
            // kinds were on show.
            game.Render().Dispose();
            Assert.Equal(kinds, Cards.Select(card => card.data.type));
        }
    }

    [Theory]
    [InlineData("en")]
    [InlineData("ko")]
    public void A_card_names_each_public_floor_as_the_hotel_does(string language)
    {
        // Guests are asked for on the two lowest floors only; every public floor may be asked to level up.
        foreach (var (kind, batch) in (ReadOnlySpan<(MissionType, int)>)[(PublicEnter, 0), (PublicLevelUp, 0), (PublicLevelUp, 1)])
        {
            var save = Saves.AtLevel(30, GameData.TopGrade, rooms: 9).With(data =>
            {
                // Missions refer to floors by their place in the whole list, so the index is taken
                // before the other floors are filtered out.
                var publics = data.floorData.listFloor.Index().Where(floor => floor.Item.IsPublic).Select(floor => floor.Index);
                // Batch 0 is the first three public floors and batch 1 the next three, as many as
                // fit on show.
                var floors = kind == PublicEnter ? [0, 1] : publics.Chunk(3).ElementAt(batch);
                data.missionData.listMission = [.. floors.Select(floor => MissionCode.Decode(MissionCode.Of(kind, floor, goal: 250)))];
                (data.missionData.maxMissionNum, data.missionData.maxMissionSetNum) = (floors.Length, 3);
            });
            using var game = GameDriver.Start(save, new() { SystemLanguage = language, Screen = new(135, 240) });
            game.Render().Dispose();
            Assert.All(Cards, card => Assert.Contains(card.Descendants().OfType<Label>(),
                label => label.Text?.Contains(FloorLooks.FullName(Data.floorData.listFloor[card.data.missionIndex].type)) == true));
        }
    }

    /// <summary>
    /// Sets the mission count to the number of codes, so that claiming them all finishes the set.
    /// </summary>
    static Save WithSet(params int[] codes) => Saves.AtLevel(3).With(data =>
    {
        (data.missionData.maxMissionNum, data.missionData.maxMissionSetNum) = (codes.Length, 3);
        data.missionData.listMission = [.. codes.Select(MissionCode.Decode)];
    });
}

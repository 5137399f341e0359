/*
 * Checks how managers are hired, by card, ten at a time or by advert, and how they are then
 * sorted, named and shown on the staff screen. Tests stage a save with cards or managers, act
 * through the buttons or call Staff.Hire for a manager with known values, and often restart the
 * game to see what was really stored. Managers keep their hiring order in the data, while the rows
 * on screen are sorted by quality, so the two orders have to be kept apart when reading a result.
 */
using System.Text.Json.Nodes;
using static Moonrest.Tests.StaffSteps;

namespace Moonrest.Tests;

public sealed class HiringTests
{
    static int Hired => Data.monitorInfoData.totalInfo[(int)InfoType.InfoManager];

    [Fact]
    public void A_card_hires_one_manager_however_fast_it_is_clicked_and_no_card_leads_to_the_shop()
    {
        using var game = GameDriver.Start(Saves.AtLevel(4).WithCards(2));
        game.ShowKind(ManagerType.Cs);
        Assert.True(Staff.info.Active);
        game.Buy(Staff.buttonBuy, times: 3);
        // Three quick clicks give one manager and use one of the two cards.
        Assert.Equal((ManagerType.Cs, 0, 1), (Managers.Single().type, Managers[0].index, Data.gameData.managerCard));
        Assert.True(game.CanTap(Staff.buttonOn) && !Staff.info.Active && !Data.gameSubData.bFirstBuyManager);

        game.Buy(Staff.buttonBuy);
        // The last card went with the purchase before, so this one asks whether to visit the shop.
        game.Buy(Staff.buttonBuy);
        game.TapText(Text("YES"));
        Assert.Equal((2, 2, Page.Shop, null), (Managers.Count, Hired, Hub.bottomMenuLayer.selectMenuIndex, Popups.Topmost));
    }

    /// <summary>
    /// The first draw happens at once, so even closing straight away finds one manager hired.
    /// </summary>
    [Theory]
    [InlineData(0, 1)]
    [InlineData(2.4f, 5)]
    [InlineData(7, 10)]
    public void Closing_the_game_during_ten_draws_loses_no_card(float seconds, int drawn)
    {
        using var game = GameDriver.StartAt(Page.Staff, Saves.AtLevel(4).WithCards(10).WithManager(ManagerType.Front));
        game.Buy(Staff.buttonBuy10);
        // Back must neither leave the staff screen nor stop the draws, and input stays blocked
        // until the tenth.
        game.Press(Key.Back);
        game.Advance(seconds);
        Assert.Equal((true, drawn < 10), (Staff.IsShown, Popups.IsBlocking));

        game.Restart(killed: true);
        // Each draw has to store the manager and the spent card together. After five draws that
        // means 5 new managers, 5 in the statistic and 5 cards left. The one subtracted was there
        // from the start.
        Assert.Equal((drawn, drawn, 10 - drawn), (Managers.Count - 1, Hired, Data.gameData.managerCard));
        game.Open(Page.Staff);
        // At least one card has been used in every case, so there are no longer enough for ten.
        Assert.False(Staff.buttonBuy10.IsShown);
    }

    [Fact]
    public void An_advert_hires_a_manager_once_in_ten_minutes()
    {
        using var game = GameDriver.Start(Saves.AtLevel(4));
        game.ShowKind(ManagerType.Pr);
        game.TapAndWait(Staff.advertCard.buttonAD);
        game.Tap(Popups.Get<PopupNormalAD>().buttonAD, times: 3);
        game.WatchAdvert();
        Assert.Equal((ManagerType.Pr, 0), (Managers.Single().type, Data.gameData.managerCard));
        Assert.False(game.CanTap(Staff.advertCard.buttonAD));

        game.Restart(away: TimeSpan.FromSeconds(590));
        // Coming back after a while opens this popup, which would cover the staff screen.
        Popups.HidePopup(PopupType.OfflineReward);
        game.ShowKind(ManagerType.Gold);
        // 590 of the 600 seconds passed while away, which leaves 10. Starting up and opening the
        // screen use some of them, so a little less remains to be waited for.
        Assert.InRange(game.AdvanceUntil(() => game.CanTap(Staff.advertCard.buttonAD)), 6, 8.1);
    }

    /// <summary>
    /// For Front and Gold a lower value is better, so 5 and 7 come before the two 9s. For Clean and
    /// Cs a higher one is better. In both, the equal 9s keep their hiring order, 0 before 2.
    /// </summary>
    [Theory]
    [InlineData(ManagerType.Front, new[] { 1, 3, 0, 2 })]
    [InlineData(ManagerType.Gold, new[] { 1, 3, 0, 2 })]
    [InlineData(ManagerType.Clean, new[] { 0, 2, 3, 1 })]
    [InlineData(ManagerType.Cs, new[] { 0, 2, 3, 1 })]
    public void The_best_are_listed_first_and_equals_in_hiring_order(ManagerType type, int[] order)
    {
        using var game = GameDriver.Start(
            new[] { 9f, 5, 9, 7 }.Aggregate(Saves.AtLevel(4), (save, stat) => save.WithManager(type, stats: stat)));
        Assert.Equal(order, Staff.GetManagerList(type).Select(row => Data.IndexOf(row.manager)));
    }

    [Fact]
    public void Every_kind_is_drawn_in_every_grade_and_a_higher_grade_is_never_worse_nor_beats_the_super_manager()
    {
        using var game = GameDriver.Start(Saves.AtLevel(4));
        foreach (var type in Enum.GetValues<ManagerType>())
        {
            // Enough draws for all four grades to turn up. A grade that was missed would make Min
            // or Max below throw on an empty group.
            var draws = Enumerable.Range(0, 2000).Select(_ => Recruiting.Draw(type)).ToLookup(manager => manager.grade);
            // Turns the value round for kinds where lower is better, so that a larger signed value
            // means a better manager throughout.
            var sign = type is ManagerType.Clean or ManagerType.Cs ? 1 : -1;
            Assert.All(draws.SelectMany(grade => grade), manager => Assert.True(manager is { stats: > 0, ghost: >= 1 and <= 3 }));
            if (type < ManagerType.Clean)
            {
                var super = Recruiting.Super(type);
                // The super manager exists only for kinds where a lower value is better, so no
                // draw may go below its value or serve more guests at once.
                Assert.All(draws.SelectMany(grade => grade), manager =>
                    Assert.True(manager.stats >= super.stats && manager.ghost <= super.ghost, $"A {type} beats its super manager."));
            }
            for (var grade = 1; grade < 4; grade++)
            {
                var worst = draws[grade].Min(manager => sign * manager.stats);
                // The worst of a grade may fall short of the best of the grade below by about a
                // hundredth, which leaves room for rounding.
                Assert.True(worst >= draws[grade - 1].Max(manager => sign * manager.stats) - 0.011f);
                Assert.True(draws[grade].Average(manager => manager.ghost) > draws[grade - 1].Average(manager => manager.ghost));
            }
        }
    }

    [Theory]
    [InlineData("en", "Echo Flitter the 2nd")]
    [InlineData("ko", "파닥이 2세")]
    public void Managers_who_share_a_face_are_told_apart_by_name(string language, string second)
    {
        var save = Saves.AtLevel(4);
        // One more manager than there are portraits, so at least one face has to appear twice.
        for (var hired = 0; hired <= ManagerData.Portraits; hired++)
            save = save.WithManager(ManagerType.Front);
        using var game = GameDriver.Start(save, new() { SystemLanguage = language });
        game.ShowKind(ManagerType.Front);

        var names = Staff.GetManagerList(ManagerType.Front).Select(row => row.textName.Text).ToList();
        Assert.Equal(names, names.Distinct());
        game.ScrollTo(Staff.GetManagerList(ManagerType.Front).Single(row => row.textName.Text == second));
        game.Render().Dispose();
    }

    [Fact]
    public void A_name_is_settled_at_hiring_and_kept_through_dismissals_restarts_and_languages()
    {
        // All four get the same portrait below, so only the number in the name can tell them
        // apart.
        var save = new[] { 9f, 10, 12, 15 }.Aggregate(Saves.AtLevel(4), (save, stat) => save.WithManager(ManagerType.Front, stats: stat))
            .With(data => data.managerData.listManager.ForEach(manager => manager.index = 7));
        using var game = GameDriver.Start(save);
        game.ShowKind(ManagerType.Front);
        Assert.Equal(["Rufus Howl", "Rufus Howl the 2nd", "Rufus Howl the 3rd", "Rufus Howl the 4th"], Names());

        game.Dismiss(Managers[0]);
        game.ShowKind(ManagerType.Front);
        // Its value of 11 sorts it among the others, but its name must come from the hiring: the
        // 5th, and not the number freed by the dismissal.
        Staff.Hire(new() { type = ManagerType.Front, index = 7, grade = 1, stats = 11, ghost = 1, workingFloor = Manager.OffDuty });
        string[] after = ["Rufus Howl the 2nd", "Rufus Howl the 3rd", "Rufus Howl the 4th", "Rufus Howl the 5th"];
        Assert.Equal(after, Names());

        game.Restart();
        game.ShowKind(ManagerType.Front);
        Assert.Equal(after, Names());

        Data.gameData.language = Language.Korean;
        Data.SaveGameData();
        game.Restart();
        game.ShowKind(ManagerType.Front);
        // The numbers are stored and the words are not, so the same managers read correctly in
        // another language.
        Assert.Equal(["아우우 군 2세", "아우우 군 3세", "아우우 군 4세", "아우우 군 5세"], Names());
    }

    [Fact]
    public void A_save_from_before_names_were_kept_numbers_its_managers_once_by_their_places()
    {
        // The middle manager is of another kind, which shows that the numbering runs across kinds
        // as long as the portrait is the same.
        var save = new[] { ManagerType.Front, ManagerType.Pr, ManagerType.Front }.Aggregate(Saves.AtLevel(4),
            (save, type) => save.WithManager(type)).With(data => data.managerData.listManager.ForEach(manager => manager.index = 7));
        using var game = GameDriver.Start(save);
        var stored = JsonNode.Parse(StoredForm.Unwrap(game.Store.Committed["ManagerData"]))!;
        // Remove returns true only if the property was there, so this also proves that the name is
        // stored under that key.
        foreach (var manager in stored["listManager"]!.AsArray())
            Assert.True(manager!.AsObject().Remove("nameNumber"));
        game.Store.Committed["ManagerData"] = StoredForm.Wrap(stored.ToJsonString());

        game.Restart(killed: true);
        Assert.Equal(["Rufus Howl", "Rufus Howl the 2nd", "Rufus Howl the 3rd"], Names());
        // The numbers have been written back to the store, not just worked out for display.
        Assert.Contains("\"nameNumber\":3", StoredForm.Unwrap(game.Store.Committed["ManagerData"]));

        game.Dismiss(Managers[0]);
        game.Restart();
        game.ShowKind(ManagerType.Front);
        Staff.Hire(new() { type = ManagerType.Front, index = 7, grade = 1, stats = 11, ghost = 1, workingFloor = Manager.OffDuty });
        game.Restart();
        // Numbering by place a second time would have started again from the first after the
        // dismissal. The kept numbers go on from 2 to 4.
        Assert.Equal(["Rufus Howl the 2nd", "Rufus Howl the 3rd", "Rufus Howl the 4th"], Names());
    }

    /// <summary>
    /// Gives the names in hiring order by finding each manager's row, whatever the sorting on
    /// screen. Single also fails if a manager has no row or has two.
    /// </summary>
    static string[] Names() => [.. Managers.Select(manager =>
        Staff.GetManagerList(manager.type).Single(row => row.manager == manager).textName.Text!)];

    [Theory]
    [InlineData("en")]
    [InlineData("ko")]
    public void Every_name_fits_beside_every_post_it_can_hold(string language)
    {
        // Gold and Clean managers alternate, as many of each as there are portraits.
        var save = Enumerable.Range(0, 2 * ManagerData.Portraits).Aggregate(Saves.AtLevel(8, grade: GameData.TopGrade),
            (save, hired) => save.WithManager(hired % 2 == 0 ? ManagerType.Gold : ManagerType.Clean, stats: 10 + hired / 2));
        // Every four managers in a row share a portrait and get the numbers 12, 37, 62 and 87.
        using var game = GameDriver.Start(save.With(data =>
        {
            // Two digits are as many as a player meets: a face turns up once in eighteen draws.
            foreach (var (hired, manager) in data.managerData.listManager.Index())
                (manager.index, manager.nameNumber) = (hired / 4, 12 + hired % 4 * 25);
        }), new() { SystemLanguage = language });
        var floors = Data.floorData.listFloor;
        foreach (var type in new[] { ManagerType.Gold, ManagerType.Clean })
        {
            game.ShowKind(type);
            foreach (var row in Staff.GetManagerList(type))
            {
                // Gold managers work on public floors and Clean managers on the others, so each is
                // tried only where it can be posted.
                foreach (var floor in Enumerable.Range(0, floors.Count).Where(i => floors[i].IsPublic == (type == ManagerType.Gold)))
                {
                    // Written straight to the manager, bypassing the usual assignment, so the
                    // row's text has to be refreshed by hand.
                    row.manager.workingFloor = floor;
                    row.RefreshText();
                    game.ScrollTo(row);
                    game.Render().Dispose();
                    var (name, pill) = (row.textName.CanvasRect, row.statusOrange.CanvasRect);
                    // At least 8 units must stay free between the end of the name and the pill
                    // that shows the post.
                    Assert.True(name.Max.X + 8 <= pill.Min.X, $"{row.textName.Text} runs into {row.textOrange.Text}.");
                }
                // Takes the manager off the floor again, so the next one is not tried on a floor
                // that is already held.
                row.manager.workingFloor = Manager.OffDuty;
                row.RefreshText();
            }
        }
    }

    /// <summary>
    /// Lower is better here and the others have 10, 11 and so on. 99 therefore sorts last, 14.5
    /// into the middle of eight and 1 first. With only two others the list is short.
    /// </summary>
    [Theory]
    [InlineData(2, 99)]
    [InlineData(8, 99)]
    [InlineData(8, 14.5f)]
    [InlineData(8, 1)]
    public void A_new_hire_is_scrolled_wholly_into_view_wherever_it_sorts(int others, float stats)
    {
        var save = Enumerable.Range(10, others).Aggregate(Saves.AtLevel(4), (save, stat) => save.WithManager(ManagerType.Front, stats: stat));
        using var game = GameDriver.Start(save);
        game.ShowKind(ManagerType.Front);
        Staff.Hire(new() { type = ManagerType.Front, index = 3, grade = 1, stats = stats, ghost = 1, workingFloor = Manager.OffDuty });
        game.Advance(1);

        // The value is unique, because the others have whole numbers from 10 to 17 at most.
        var row = Staff.GetManagerList(ManagerType.Front).Single(row => row.manager.stats == stats);
        // The row's grandparent is the visible window of the list. Half a unit of slack allows for
        // rounding in the scroll position.
        var (shown, list) = (row.CanvasRect, row.Parent!.Parent!.CanvasRect);
        Assert.True(shown.Min.Y >= list.Min.Y - 0.5f && shown.Max.Y <= list.Max.Y + 0.5f, $"{shown} is cut by {list}.");
    }
}

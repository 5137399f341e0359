/*
 * Checks the page that lists what the next grade needs: level, managers, material and gems. Tests
 * stage a save, open Page.Upgrade and compare the counts, the percentage and whether buttonList
 * can be tapped. Needs are read from Hub instead of being written out, so a test follows the
 * game's own tables. Some tests go on through the upgrade popup or the advert for material to see
 * what is really paid.
 */
namespace Moonrest.Tests;

public sealed class GradePageTests
{
    static Repair GradePage => Hub.repair;

    /// <summary>
    /// Of the five managers, the ones at the desk and on floor 0 are on duty, and the other three
    /// have no post. Grade 2 therefore counts 2 and grade 3 counts all 5.
    /// </summary>
    [Theory]
    [InlineData(2, 2)]
    [InlineData(3, 5)]
    public void Managers_off_duty_count_from_grade_three(int grade, int counted)
    {
        using var game = GameDriver.Start(Saves.AtLevel(9, grade).WithManager(ManagerType.Front, Manager.DeskPost)
            .WithManager(ManagerType.Gold, 0).WithManager(ManagerType.Cs).WithManager(ManagerType.Cs)
            .WithManager(ManagerType.Pr));
        game.Open(Page.Upgrade);
        Assert.True(game.ShowsText($"({counted}/{Hub.upgradeNeedManager})"));
    }

    [Fact]
    public void The_page_counts_again_whatever_changes_while_it_is_shown()
    {
        using var game = GameDriver.Start(Saves.AtLevel(9, grade: 3).WithGems(40));
        game.Open(Page.Upgrade);
        Assert.True(game.ShowsText($"(0/{Hub.upgradeNeedManager})"));

        // The gems are added with bRefresh off, so the page has to notice the change by itself
        // within one frame.
        Data.SetGetGem(GetGemType.QuestReward, 20, bRefresh: false);
        Data.AddGoods(RewardKind.Material, 7);
        Data.managerData.listManager.Add(new() { type = ManagerType.Pr });
        game.Frame();

        Assert.True(game.ShowsText($"(60/{Hub.upgradeNeedGem})"));
        Assert.True(game.ShowsText($"(7/{Hub.upgradeNeedMaterial})"));
        Assert.True(game.ShowsText($"(1/{Hub.upgradeNeedManager})"));
        // Whole-number division rounds down. The plain sum of counts is right only while none
        // exceeds its need, because a surplus does not count towards the percentage.
        Assert.Equal($"{(9 + 1 + 7 + 60) * 100 / (Hub.upgradeNeedLevel + Hub.upgradeNeedManager + Hub.upgradeNeedMaterial + Hub.upgradeNeedGem)}%",
            GradePage.grade[3].textPercent.Text);
    }

    [Fact]
    public void A_surplus_of_one_thing_does_not_make_up_for_another()
    {
        // One piece of material is missing while gems abound, so the page must stop at 99% and
        // keep the upgrade shut.
        using var game = GameDriver.Start(Saves.ReadyToUpgrade(0).WithGems(9999).With(data => data.gameData.rebuildMaterial--));
        game.Open(Page.Upgrade);
        Assert.Equal("99%", GradePage.grade[0].textPercent.Text);
        Assert.False(game.CanTap(GradePage.buttonList) || Hub.CheckCanRepair());
    }

    /// <summary>
    /// The key waives the need for material the player does not have. The upgrade must then leave
    /// the stock at 0 and not below.
    /// </summary>
    [Fact]
    public void Waived_material_leaves_no_debt()
    {
        using var game = GameDriver.Start(Saves.AtLevel(6).WithGems(9999), new() { Options = new() { DeveloperKeys = true } });
        game.Open(Page.Upgrade);
        game.Press(Key.U);
        Hub.RefreshRepair();
        game.TapAndWait(GradePage.buttonList);
        game.TapAndWait(Popups.Get<PopupUpgrade>().buttonUpgrade);
        Assert.Equal((1, 0), (Data.gameData.grade, Data.gameData.rebuildMaterial));
    }

    /// <summary>
    /// An advert gives 20 material. Short by 21, one is still missing, so the upgrade stays shut
    /// and the advert comes back; short by 20, the need is met exactly and the advert stays away.
    /// </summary>
    [Theory]
    [InlineData(21, true)]
    [InlineData(20, false)]
    public void The_advert_pays_once_and_returns_after_its_cooldown_while_material_is_short(int shortBy, bool returns)
    {
        using var game = GameDriver.Start(Saves.ReadyToUpgrade(0).With(data => data.gameData.rebuildMaterial -= shortBy));
        game.Open(Page.Upgrade);
        game.TapAndWait(GradePage.buttonMaterialAD.buttonAD);
        game.Tap(Popups.Get<PopupNormalAD>().buttonAD, times: 3);
        game.WatchAdvert();
        Assert.Equal(Hub.upgradeNeedMaterial - shortBy + 20, Data.gameData.rebuildMaterial);
        Assert.Equal(!returns, game.CanTap(GradePage.buttonList));

        game.Restart(away: TimeSpan.FromSeconds(267.4), killed: true);
        Popups.HidePopup(PopupType.OfflineReward);
        game.Open(Page.Upgrade);
        // 267.4 seconds away and 331 left make just under ten minutes; the steps in between used
        // the rest. Moving on by 330 + 2 seconds passes the end.
        Assert.True(game.ShowsText("in 5:31"));
        game.ShiftClock(TimeSpan.FromSeconds(330));
        game.Advance(2);
        Assert.Equal(returns, game.CanTap(GradePage.buttonMaterialAD.buttonAD));
        Assert.False(GradePage.buttonMaterialAD.buttonDisable.IsShown);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_developer_key_waives_the_needs_but_not_the_price(bool developerKeys)
    {
        using var game = GameDriver.Start(Saves.AtLevel(6), new() { Options = new() { DeveloperKeys = developerKeys } });
        game.Open(Page.Upgrade);
        game.Press(Key.U);
        Hub.RefreshRepair();
        Assert.Equal(developerKeys, game.CanTap(GradePage.buttonList));
        if (!developerKeys)
            return;

        // The gems are still missing, so confirming offers the shop instead of raising the grade,
        // and the back key returns to the page.
        game.TapAndWait(GradePage.buttonList);
        game.TapAndWait(Popups.Get<PopupUpgrade>().buttonUpgrade);
        game.TapText(Text("YES"));
        Assert.Equal((Page.Shop, null, 0), (Hub.bottomMenuLayer.selectMenuIndex, Popups.Topmost, Data.gameData.grade));
        game.Press(Key.Back);
        Assert.Equal(Page.Upgrade, Hub.bottomMenuLayer.selectMenuIndex);
    }
}

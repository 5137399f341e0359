/*
 * Checks how floor levels are sold, both by the control on a floor and by the level-up popup. A
 * test stages a save, starts a GameDriver on it, taps, and compares texts, levels and gold, in
 * several cases again after a restart that shows what was stored. Floors and Popup read the
 * running game, so they are used only after GameDriver.Start. In these saves selectGrade 0 offers
 * a single level, and 1 offers as many as the gold allows up to the next rank goal.
 */
namespace Moonrest.Tests;

public sealed class FloorLevelTests
{
    static List<Floor> Floors => Data.floorData.listFloor;

    static PopupFloorLevelUp Popup => Popups.Get<PopupFloorLevelUp>();

    /// <summary>
    /// The first goal is level 10, so the gauges are tenths: with two levels on offer the plus
    /// gauge reads (1 + 2) / 10 = 0.3. Gold of 9,999 is one short of the 10,000 price, so the tap
    /// must change neither level nor gold.
    /// </summary>
    [Theory]
    [InlineData(0, 9_999, "Lv.1", "10.00a", 0.1f, 1)]
    [InlineData(0, 1e9, "Lv.1 <color=#56ffd4>+ 1</color>", "10.00a", 0.2f, 2)]
    [InlineData(1, 22_200, "Lv.1 <color=#56ffd4>+ 2</color>", "22.20a", 0.3f, 3)]
    public void The_control_sells_what_the_gold_and_the_mode_allow(
        int mode, double gold, string label, string price, float reach, int level)
    {
        using var game = GameDriver.Start(Saves.AtLevel(2).WithGold(gold).With(data => data.floorData.selectGrade = mode));
        var control = Tower.listFloor[0].buttons;
        Assert.Equal((label, price), (control.textLevel.Text, control.buttonLevel.Caption.Text));
        Assert.Equal((0.1f, reach), (control.gaugeLevel.Fill, control.gaugePlus.Fill));

        var cost = Data.GetFloorLevelUpPrice(0, level - 1);
        game.ScrollTo(control);
        game.Tap(control.buttonLevel);
        game.Restart(killed: true);
        Assert.Equal((level, gold - cost), (Floors[0].level, Data.GoldTotal()));
    }

    /// <summary>
    /// With 1e12 gold a single tap buys up to the next goal: 5 to 25, then 25 to 50. The third
    /// purchase raises rankUpIndex to 4 but keeps sprite room0_2, so a new rank need not bring a
    /// new look.
    /// </summary>
    [Fact]
    public void Quick_taps_stop_at_every_rank_goal_and_a_room_keeps_each_new_look_across_a_reload()
    {
        using var game = GameDriver.Start(Saves.AtLevel(2).WithGold(1e12).With(data => data.floorData.listFloor[1].level = 5));
        LevelUp(taps: 1);
        Assert.Equal((25, 2), (Floors[1].level, Floors[1].rankUpIndex));
        Assert.True(Shows("Sprite/Room/room0_1"));
        game.Restart();
        Assert.True(Shows("Sprite/Room/room0_1"));

        LevelUp(taps: 1);
        Assert.Equal((50, 3), (Floors[1].level, Floors[1].rankUpIndex));
        Assert.True(game.ShowsText("Income x4"));
        Assert.True(Shows("Sprite/Room/room0_2"));
        game.Restart();
        Assert.True(Shows("Sprite/Room/room0_2"));

        LevelUp(taps: 1);
        Assert.Equal(4, Floors[1].rankUpIndex);
        Assert.True(Shows("Sprite/Room/room0_2"));
        game.Restart();
        Assert.True(Shows("Sprite/Room/room0_2"));

        void LevelUp(int taps)
        {
            game.ScrollTo(Tower.listFloor[1]);
            game.Tap(Tower.listFloor[1].buttons.buttonLevel, times: taps);
            game.Advance(0.6f);
        }

        bool Shows(string path) => game.Shown<Picture>().Any(picture => picture.Sprite == Sprite.Load(path));
    }

    /// <summary>
    /// Level 22 offers 3 levels, up to 25. The second and third taps would buy an offer the player
    /// has not seen, so the gold may drop only once, by the price of those 3.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Taps_within_one_frame_buy_only_the_offer_on_screen(bool inPopup)
    {
        using var game = GameDriver.Start(Saves.AtLevel(2).WithGold(1e12).With(data => data.floorData.listFloor[1].level = 22));
        var control = Tower.listFloor[1].buttons;
        game.ScrollTo(control);
        if (inPopup)
            OpenPopup(game, floor: 1);
        var (shown, price) = inPopup
            ? (Popup.buttonLevelUp.Caption.Text, Popup.buttonLevelUp.Detail.Text)
            : (control.textLevel.Text, control.buttonLevel.Caption.Text);
        Assert.Equal(inPopup ? "Lv. 25" : "Lv.22 <color=#56ffd4>+ 3</color>", shown);
        var cost = Data.GetFloorLevelUpPrice(1, 3);
        Assert.Equal(Data.GetGoldStr(cost), price);

        game.Tap(inPopup ? Popup.buttonLevelUp : control.buttonLevel, times: 3);
        Assert.Equal((25, 1e12 - cost), (Floors[1].level, Data.GoldTotal()));
    }

    [Fact]
    public void The_control_follows_its_inputs_and_formats_nothing_otherwise()
    {
        using var game = GameDriver.Start(Saves.AtLevel(2).WithGold(9_600));
        var control = Tower.listFloor[0].buttons;
        var price = control.buttonLevel.Caption.Text;
        // 9,601 gold still cannot pay the 10,000 price, so the check must neither allocate nor
        // replace the caption string.
        Data.SetGetGold(GetGoldType.Front, 1);
        var allocated = GC.GetAllocatedBytesForCurrentThread();
        Tower.listFloor[0].CheckFloorLevelUp();
        Assert.Equal(allocated, GC.GetAllocatedBytesForCurrentThread());
        Assert.Same(price, control.buttonLevel.Caption.Text);

        // Each input changes alone and is read one frame later: the discount brings one level
        // within 9,601 gold, 1e9 gold reaches level 10 with 9 levels, and mode 0 cuts the offer to
        // 1.
        Data.artifactData.grade[(int)Item.LevelUpDiscount] = 1;
        game.Frame();
        Assert.Equal(1, control.addLevel);
        Data.SetGetGold(GetGoldType.Front, 1e9);
        game.Frame();
        Assert.Equal(9, control.addLevel);
        Data.floorData.selectGrade = 0;
        game.Frame();
        Assert.Equal(1, control.addLevel);
    }

    [Fact]
    public void The_first_facility_sells_levels_as_soon_as_the_first_set_is_cleared()
    {
        using var game = GameDriver.Start(Saves.AtLevel(2, rooms: 0));
        Assert.False(Tower.listFloor[0].buttons.IsShown);
        Data.missionData.missionClear++;
        game.Frame();
        Assert.True(game.ShowsText("Lv.1") && Tower.listFloor[0].buttons.IsShown);
    }

    /// <summary>
    /// In mode 0, level 9 moves to 10, a goal, and gains one place, while 8 moves only to 9 and the
    /// text stays blank. Blank and "+0" are different expectations.
    /// </summary>
    [Theory]
    [InlineData(0, 9, 1, "10", "+1")]
    [InlineData(0, 8, 1, "10", "")]
    [InlineData(1, 23, 2, "12", "+0")]
    [InlineData(1, 25, 3, "12", "+3")]
    [InlineData(1, 159, 8, "25", "")]
    public void The_popup_tells_how_many_more_guests_will_fit(int mode, int level, int rank, string now, string gain)
    {
        using var game = GameDriver.Start(Saves.AtLevel(2).WithGold(1e30).With(data =>
        {
            data.floorData.selectGrade = mode;
            data.floorData.listFloor[0] = new() { level = level, rankUpIndex = rank };
        }));
        OpenPopup(game, floor: 0);
        Assert.Equal((now, gain), (Popup.list[3].textMainNum.Text, Popup.list[3].textMainNumAdd.Text));
    }

    [Fact]
    public void The_popup_steps_over_closed_floors_and_keeps_the_mode()
    {
        using var game = GameDriver.Start(Saves.AtLevel(2, rooms: 3).WithGold(1e6)
            .With(data => data.floorData.listFloor[2].level = 0));
        OpenPopup(game, floor: 1);
        game.TapAndWait(Popup.buttonRight);
        Assert.Equal((3, false, false), (Popup.floor, Popup.buttonRight.IsShown, Popup.list[2].IsShown));
        Assert.Equal(("40s", "-0.1s"), (Popup.list[1].textMainNum.Text, Popup.list[1].textMainNumAdd.Text));

        // The 1e6 gold pays for exactly one level, so the first tap empties the purse and the
        // other two must do nothing. Left then skips closed floor 2 and lands on 1.
        game.Tap(Popup.buttonGrade[0]);
        game.Tap(Popup.buttonLevelUp, times: 3);
        Assert.False(Popup.buttonLevelUp.Interactable);
        game.Tap(Popup.buttonLeft);
        Assert.Equal(1, Popup.floor);
        game.Restart(killed: true);
        Assert.Equal((0, 2, 0.0), (Data.floorData.selectGrade, Floors[3].level, Data.GoldTotal()));
    }

    static void OpenPopup(GameDriver game, int floor)
    {
        game.ScrollTo(Tower.listFloor[floor]);
        game.TapAndWait(Tower.listFloor[floor].buttons.buttonFloorInfo);
    }
}

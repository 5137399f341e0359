/*
 * Runs the same three checks on each purpose of an advert: skipped and then watched, unavailable,
 * and not needed because a package was bought. The table of offers gives each purpose a starting
 * save, the buttons that lead to the advert and a test of whether its reward has arrived. A check
 * starts the game from that save, follows the route by tapping, and compares both the reward and
 * the analytics events with what it expects.
 */
using static Moonrest.Game.RewardAdType;

namespace Moonrest.Tests;

/// <summary>Every purpose of an advert, reached and asked for by taps.</summary>
public sealed class AdvertTests
{
    static readonly Save Hotel = Saves.AtLevel(OpenLevel.MiniGame, grade: 3, rooms: 2);

    /// <summary>
    /// Each payment test must be false in its own starting save, as the checks also assert that
    /// nothing is paid before an advert is watched. Rebuild, for example, starts with 3600 seconds
    /// left and counts as paid once the rest is within the shortcut's length. Routes are functions
    /// because most of their buttons exist only after the tap before them.
    /// </summary>
    static readonly Dictionary<RewardAdType, Offer> Offers = new()
    {
        [Offline] = new(
            Hotel.With(data => data.gameData.strOfflineTime = TimeStamp.FromNow(-3600)),
            Route: [() => Popups.Get<PopupOfflineReward>().buttonAdOfflineReward],
            IsPaid: () => GoldFrom(GetGoldType.OfflineReward) > 0),
        [RewardAdType.GoldCat] = new(
            Hotel,
            Route: [() => Hub.goldCat.button, () => Popups.Get<PopupGoldCatAD>().buttonAD],
            IsPaid: () => GoldFrom(GetGoldType.ADGold) > 0),
        [GoldBoost] = new(
            Hotel,
            Route: [() => Hub.topMenuLayer.buttonGoldBoost, () => Popups.Get<PopupGoldBoost>().buttonGoldBoost],
            IsPaid: () => Hub.goldBoostNum == 1),
        [ManagerBoost] = new(
            Hotel.WithManager(ManagerType.Front, Manager.DeskPost).With(StartCoolDown),
            Route: [() => Lobby.managerBoosting.Slots[0].buttonDisable, () => Popups.Get<PopupManagerBoostADorGem>().buttonAD],
            IsPaid: () => Data.managerData.listManager[0].boostingState == BoostState.Idle),
        [BuyManager] = new(
            Hotel,
            Route: [Menu(Page.Staff), () => Hub.popupManagement.advertCard.buttonAD, Confirmation],
            IsPaid: () => Data.managerData.listManager.Count == 1),
        [GetMaterial] = new(
            Hotel,
            Route: [Menu(Page.Upgrade), () => Hub.repair.buttonMaterialAD.buttonAD, Confirmation],
            IsPaid: () => Data.gameData.rebuildMaterial == 20),
        [ItemTime] = new(
            Hotel.WithItems(-1, -1, ArtifactData.BeingMade),
            Route: [Menu(Page.Lab), ItemCard(2), () => Popups.Get<PopupItemInfo>().buttonADGem.buttonAD],
            IsPaid: () => TimeStamp.SecondsSince(Data.artifactData.strStartMakingTime[2]) / AdCooldown.ShortcutSeconds == 1),
        [RewardAdType.ItemUpgrade] = new(
            Hotel.WithItems(1),
            Route: [Menu(Page.Lab), ItemCard(0), () => Popups.Get<PopupItemInfo>().buttonADCoin.buttonAD],
            IsPaid: () => Hub.itemUpgrade.IsShown),
        [PlusCook] = new(
            Hotel.WithKitchen(1).With(data => data.cookData.currentFood = 0),
            Route: [Menu(Page.Kitchen), () => Hub.cook.buttonAD.buttonAD],
            IsPaid: () => Data.cookData.currentFood > 1),
        [PlusZombie] = new(
            Hotel.With(data => data.miniGameData.havePlayNum = 0),
            Route:
            [
                Menu(Page.Map), () => Hub.world.button[(int)Destination.MiniGame],
                () => Fair.layerMenu.buttonStart, () => Fair.popupAD.advert.buttonAD,
            ],
            IsPaid: () => Fair.layerMain.IsShown,
            ClosesOnAsking: true),
        [Rebuild] = new(
            Saves.AtLevel(5, grade: 4).WithSite().With(StartConstruction),
            Route:
            [
                () => GameManager.RoomUnderConstruction.site!.buttonRebuildTime,
                () => Popups.Get<PopupRebuildADorGem>().buttonAD.buttonAD,
            ],
            IsPaid: () => TimeStamp.SecondsUntil(Data.gameData.strRebuildTime) is > 0 and <= AdCooldown.ShortcutSeconds),
        [VisitReward] = new(
            Hotel.With(data => data.updateAData.strVisitRewardTime = TimeStamp.FromNow(-3 * TimeSpan.SecondsPerDay)),
            Route: [() => Hub.topMenuLayer.buttonVisitReward, () => Popups.Get<PopupVisitReward>().buttonAD],
            IsPaid: () => Data.updateAData.visitADNum == 1),
    };

    /// <summary>
    /// A new purpose joins the checks by itself and fails on the lookup until it has an entry in
    /// the table.
    /// </summary>
    public static TheoryData<RewardAdType> Purposes => [.. Enum.GetValues<RewardAdType>().Where(type => type != Test)];

    /// <summary>
    /// Only to be read once the mini-game has been entered, which is why the route reaches it from
    /// inside its functions.
    /// </summary>
    static MiniGameManager Fair => MiniGameManager.instance!;

    [Theory]
    [MemberData(nameof(Purposes))]
    public void A_skipped_advert_frees_its_button_and_a_watched_one_pays_once(RewardAdType purpose)
    {
        var offer = Offers[purpose];
        using var game = Start(offer.Save, AdNetwork.Fallback);
        Follow(game, offer.Route);
        game.SkipAdvert();
        Assert.False(offer.IsPaid());

        // The first route left the game where the advert was asked for, so only the end of the
        // route is repeated. Three taps in a row must still ask once.
        Follow(game, offer.Retry, lastTaps: 3);
        game.WatchAdvert();

        Assert.True(offer.IsPaid());
        // Two were asked for and two shown, the skipped one and the watched one, but only the
        // second was paid.
        Assert.Equal((2, 2, 1), Steps(game, purpose));
    }

    [Theory]
    [MemberData(nameof(Purposes))]
    public void An_unavailable_advert_says_so_and_frees_its_button(RewardAdType purpose)
    {
        var offer = Offers[purpose];
        using var game = Start(offer.Save, AdNetwork.None);
        // The second round shows that the button works again after the refusal.
        foreach (var route in new[] { offer.Route, offer.Retry })
        {
            Follow(game, route);
            Assert.IsType<PopupNoAd>(Popups.Topmost);
            Follow(game, [() => Popups.Get<PopupNoAd>().buttonClose!]);
        }

        Assert.False(offer.IsPaid());
        Assert.Equal((2, 0, 0), Steps(game, purpose));
    }

    [Theory]
    [MemberData(nameof(Purposes))]
    public void An_advert_free_hotel_is_paid_at_once(RewardAdType purpose)
    {
        var offer = Offers[purpose];
        // Odd and even purposes take different packages, so that both are tried without doubling
        // the cases.
        var package = (int)purpose % 2 == 0 ? ShopData.AdvertFree : ShopData.AllInOne;
        using var game = Start(offer.Save.With(data => data.shopData.buyPackage[package] = true), AdNetwork.None);

        // A late streak takes five adverts, so there each tap rightly counts.
        Follow(game, offer.Route, lastTaps: purpose == VisitReward ? 1 : 3);

        Assert.True(offer.IsPaid());
        // The request is still logged and the reward paid, but no advert is shown. Extra taps must
        // not raise either count.
        Assert.Equal((1, 0, 1), Steps(game, purpose));
    }

    static GameDriver Start(Save save, AdNetwork ready) =>
        GameDriver.Start(save, new() { FrameSeconds = 0.05f, Options = new() { Adverts = ready } });

    /// <summary>
    /// Taps each button of a route in turn, and the last one as often as asked.
    /// </summary>
    static void Follow(GameDriver game, Func<Button>[] route, int lastTaps = 1)
    {
        foreach (var step in route)
        {
            game.Advance(0.5f);
            // The button is looked up only now, after the half second in which the previous tap
            // may have opened its page or popup.
            var button = step();
            // A button inside a room may be out of view on the tower, and could then not be
            // tapped.
            if (button.Closest<Room>() is not null)
                game.ScrollTo(button);
            // Waits out whatever still covers or disables the button, so that a tap is not lost.
            game.AdvanceUntil(() => game.CanTap(button));
            game.Tap(button, step == route[^1] ? lastTaps : 1);
        }
    }

    /// <summary>
    /// Counts the requests, showings and payments that were logged for one purpose.
    /// </summary>
    static (int Asked, int Shown, int Paid) Steps(GameDriver game, RewardAdType purpose)
    {
        return (Count("Show_Call"), Count("Show"), Count("Complete"));

        // The whole line is compared, so counting Show does not also count Show_Call.
        int Count(string step) => game.Analytics.Count(line => line == $"event a0_AD_{purpose}_{step}");
    }

    /// <summary>
    /// Gives a function rather than the button, as the table is built before any game has started.
    /// </summary>
    static Func<Button> Menu(Page page) => () => Hub.bottomMenuLayer.Button(page);

    static Func<Button> ItemCard(int item) => () => Hub.creative.listArtifact[item].buttonOn;

    static TextButton Confirmation() => Popups.Get<PopupNormalAD>().buttonAD;

    /// <summary>
    /// Gold is kept by source, so what guests pay meanwhile cannot pass for an advert's reward.
    /// </summary>
    static double GoldFrom(GetGoldType source) => Data.moneyData.getGold[(int)source];

    /// <summary>
    /// Puts the last floor under construction with an hour to go. The list must not be empty.
    /// </summary>
    static void StartConstruction(DataManager data)
    {
        data.gameData.rebuildFloorIndex = data.floorData.listFloor.Count - 1;
        data.gameData.strRebuildTime = TimeStamp.FromNow(3600);
    }

    /// <summary>
    /// Needs a save that already has a manager, so it is applied after one is added.
    /// </summary>
    static void StartCoolDown(DataManager data)
    {
        var manager = data.managerData.listManager[0];
        (manager.boostingState, manager.strManagerBoostingCoolTime) = (BoostState.Cooling, TimeStamp.Now());
        manager.bCanAdBoost = true;
    }

    /// <summary>A hotel that is offered the advert, and the buttons to tap there: the last one asks for it.</summary>
    sealed record Offer(Save Save, Func<Button>[] Route, Func<bool> IsPaid, bool ClosesOnAsking = false)
    {
        /// <summary>
        /// Where asking closes the popup, the button that opens it must be tapped again, so the
        /// last two steps are repeated; elsewhere the last one is enough.
        /// </summary>
        public Func<Button>[] Retry => ClosesOnAsking ? Route[^2..] : Route[^1..];
    }
}

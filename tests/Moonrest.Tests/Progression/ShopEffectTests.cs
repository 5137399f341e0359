/*
 * Measures what the shop's packages and boosts do by playing the same scene with and without them.
 * Measure starts a fresh game with the given offers owned and runs one probe in it. The gold
 * probes return what one source paid, and TimeStay returns how long each stage of a guest's visit
 * took. Tests look only at the ratio of two measurements, so base prices and durations cancel out.
 */
namespace Moonrest.Tests;

/// <summary>Two hotels with the same luck are measured, one of which owns some of the shop's offers.</summary>
public sealed class ShopEffectTests
{
    /// <summary>
    /// Bonuses add up and do not multiply: packages 1 and 2 give 1 + 0.3 + 0.7 = 2, where a product
    /// would be 2.21. Package 0 leaves income as it is.
    /// </summary>
    [Theory]
    [InlineData(new[] { 0 }, 1)]
    [InlineData(new[] { 1 }, 1.3)]
    [InlineData(new[] { 2 }, 1.7)]
    [InlineData(new[] { 1, 2 }, 2)]
    [InlineData(new[] { 3 }, 2)]
    public void Packages_enrich_the_guests_the_cat_and_the_time_away(int[] packages, double rate)
    {
        foreach (var gold in new[] { Tip, CatGift, OfflineGold })
            Assert.Equal(rate, Measure(gold, packages, []) / Measure(gold, [], []), tolerance: 0.001);
    }

    /// <summary>
    /// Offers 0 and 1 act on the lobby, 2 and 3 on the rooms, and each pair adds up to 2. The rows
    /// with one boost also show that the other half of the hotel keeps its pace.
    /// </summary>
    [Theory]
    [InlineData(new[] { 0 }, 1.3, 1)]
    [InlineData(new[] { 1 }, 1.7, 1)]
    [InlineData(new[] { 2 }, 1, 1.3)]
    [InlineData(new[] { 3 }, 1, 1.7)]
    [InlineData(new[] { 0, 1, 2, 3 }, 2, 2)]
    public void Boosts_hurry_the_lobby_or_the_rooms(int[] boosts, double lobby, double rooms)
    {
        var (plain, helped) = (Measure(TimeStay, [], []), Measure(TimeStay, [], boosts));

        // Times are divided plain by helped, the other way round from gold, because a faster hotel
        // takes less time.
        Assert.Equal(lobby, plain.Stairs / helped.Stairs, tolerance: 0.05);
        Assert.Equal(lobby, plain.Desk / helped.Desk, tolerance: 0.02);
        Assert.Equal(rooms, plain.Stay / helped.Stay, tolerance: 0.02);
        Assert.Equal(rooms, plain.Cleaning / helped.Cleaning, tolerance: 0.02);

        // Unhurried, a guest crosses the lobby at 200 to 250 units a second, as chance has it.
        Assert.InRange(helped.LobbySpeed / lobby, 198, 252);
    }

    static T Measure<T>(Func<GameDriver, T> measure, int[] packages, int[] boosts)
    {
        using var game = GameDriver.Start(Saves.AtLevel(2).With(data =>
        {
            Array.ForEach(packages, i => data.shopData.buyPackage[i] = true);
            Array.ForEach(boosts, i => data.shopData.buyBoost[i] = true);
        }));
        return measure(game);
    }

    static double Tip(GameDriver game)
    {
        game.Answer(game.CheckInGuest(), BubbleType.Gold);
        return Paid(game, GetGoldType.RoomTip0);
    }

    static double CatGift(GameDriver game)
    {
        Popups.ShowPopup(PopupType.GoldCat);
        game.Advance(0.5f);
        game.Tap(Popups.Get<PopupGoldCatAD>().buttonNormal);
        return Paid(game, GetGoldType.ADGold);
    }

    static double OfflineGold(GameDriver game)
    {
        game.Minimise(TimeSpan.FromHours(1));
        game.Advance(1);
        game.Tap(Popups.Get<PopupOfflineReward>().buttonClose!);
        return Paid(game, GetGoldType.OfflineReward);
    }

    /// <summary>
    /// Waits for the first gold from this source and returns its total. Each source has its own
    /// counter, so other income does not disturb the result.
    /// </summary>
    static double Paid(GameDriver game, GetGoldType source)
    {
        game.AdvanceUntil(() => Data.moneyData.getGold[(int)source] > 0);
        return Data.moneyData.getGold[(int)source];
    }

    /// <summary>
    /// Follows one guest from the stairs to the cleaned room. The order matters: each wait starts
    /// where the previous one ended, and the guest moves on only when its bubble is answered.
    /// </summary>
    static (double Stairs, double Desk, double LobbySpeed, double Stay, double Cleaning) TimeStay(GameDriver game)
    {
        var guest = game.InviteGuest();
        game.AdvanceUntil(() => !guest.IsBubbleShown);
        var stairs = game.AdvanceUntil(() => Guests.listFrontGhost.Contains(guest));

        game.Answer(guest, BubbleType.CheckIn);
        var desk = game.AdvanceUntil(() => guest.stateGhost == GhostState.MoveElevator);
        var start = guest.Position;
        var crossing = game.AdvanceUntil(() => guest.stateGhost == GhostState.WaitElevator);
        // Straight distance over the seconds walked, so the result is in units a second.
        var lobbySpeed = Vector2.Distance(start, guest.Position) / crossing;

        game.Answer(guest, BubbleType.Up);
        game.AdvanceUntil(() => guest.stateGhost == GhostState.EnterRoom);
        var stay = game.AdvanceUntil(() => guest.IsBubbleShown);

        var room = (Room)Tower.listFloor[guest.floorIndex];
        game.Answer(guest, BubbleType.Gold);
        game.AdvanceUntil(() => room.AwaitsCleaning);
        room.ClickClean();
        // The last figure is measured while the tuple is built, after ClickClean has started the
        // cleaning.
        return (stairs, desk, lobbySpeed, stay, game.AdvanceUntil(() => !Data.floorData.listFloor[1].clean));
    }
}

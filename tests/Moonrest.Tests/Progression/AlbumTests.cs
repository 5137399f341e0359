/*
 * Checks the album of guests and managers and the profile that announces a new guest. Claiming the
 * reward pays the gems and makes the guest known, which must survive a killed game. The album then
 * builds its cells and counts from the saved data, and Known reads back which of them can be
 * tapped.
 */
namespace Moonrest.Tests;

public sealed class AlbumTests
{
    static PopupCollection Album => Popups.Get<PopupCollection>();

    static PopupGhostInfo Profile => Popups.Get<PopupGhostInfo>();

    /// <summary>
    /// The flying icons do not follow the gems without limit: 6 gems show 6 icons, but 14 show 10.
    /// </summary>
    [Theory]
    [InlineData(3, 6, 6)]
    [InlineData(7, 14, 10)]
    public void A_new_guest_pays_once_and_is_in_the_album_from_then_on(int kind, int gems, int icons)
    {
        using var game = GameDriver.Start(Saves.AtLevel(4));
        PopupGhostInfo.Announce(kind);
        game.Advance(0.5f);
        // A tap beside the profile must not close it, or the reward could be missed.
        game.TapAt(new(0, 800));
        game.Tap(Profile.buttonReward, times: 3);
        Assert.Equal(icons, Hub.emptyLayer.Reward.Children.Count);
        Assert.Equal(0.5, game.AdvanceUntil(() => !Profile.IsShown), tolerance: 0.05);

        game.Restart(killed: true);
        game.Open(Destination.Album);
        Assert.Equal([0, kind], Known(Album.listGhostList));
        game.Tap(Album.listGhostList[kind]);
        Assert.True(game.ShowsText(Text("GhostName", kind)));
        Assert.Equal((true, false), (Profile.buttonOk.IsShown, Profile.buttonReward.IsShown));
        // Three taps on the reward and a later look at the same profile have paid the gems once.
        Assert.Equal(gems, Data.moneyData.getGem[(int)GetGemType.NewFood]);
    }

    [Fact]
    public void Each_portrait_counts_once_and_the_album_always_opens_on_the_guests()
    {
        using var game = GameDriver.Start(Saves.AtLevel(4).With(data => data.ghostData.ghostNum[1] = 3));
        Data.managerData.listManager.AddRange(
            new[] { 4, 4, 9, Manager.FirstSuperIndex }.Select(index => new Manager { index = index }));
        game.Open(Destination.Album);
        // Guests 0 and 1 are known, which gives 2 of 20. Manager 4 is owned twice but counts once,
        // and the super manager is left out, so 4 and 9 give 2 of 18.
        Assert.All(["2/20", "2/18", Text("VisitNum").Fill(3)], text => Assert.True(game.ShowsText(text), text));
        game.Tap(Album.listGhostList[1]);
        Assert.Equal(Album, Popups.Topmost);

        game.Tap(Album.buttonMenu.Tabs[1]);
        Assert.Equal([4, 9], Known(Album.listManagerList));
        game.Tap(Album.listManagerList[9]);
        Assert.True(game.ShowsText(Text("ManagerText", 9)));

        // One back key closes the manager's details and the next one the album, which was left on
        // its second tab.
        game.Press(Key.Back);
        game.Press(Key.Back);
        game.Open(Destination.Album);
        Assert.Equal((true, false), (Album.listGhostList[0].IsShown, Album.listManagerList[0].IsShown));
    }

    /// <summary>
    /// A cell that can be tapped stands for a known portrait, and its position in the array is the
    /// kind.
    /// </summary>
    static IEnumerable<int> Known(AlbumCell[] cells) =>
        cells.Index().Where(cell => cell.Item.Interactable).Select(cell => cell.Index);
}

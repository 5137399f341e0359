/*
 * Opens the quest board from the map and takes the stamp card before the achievements, each only
 * if it is due and its tab comes up. Once the board's button is tapped it answers true, whatever
 * became of the later taps.
 */
namespace Moonrest.Tools;

/// <summary>Looks in at the quest board now and then, for the achievements and the stamp card.</summary>
sealed class Questing(Hand hand) : Activity(hand)
{
    public override float Rest => 600;

    public override bool IsDue => Page.Map.IsOpenByLevel() && (StampCard.CanBuy || Achievement.AnyReached);

    static PopupQuest Board => Popups.Get<PopupQuest>();

    public override bool Do()
    {
        if (!Hand.Open(Page.Map) || !Hand.TapNext(Hub.world.button[(int)Destination.QuestBoard]))
            return false;
        if (StampCard.CanBuy && Show(QuestTab.StampCard))
            Hand.TapNext(Board.listMonthQuestList[StampCard.OnOffer].buttonGet);
        if (Achievement.AnyReached && Show(QuestTab.Achievements))
            Hand.TapNext(Board.buttonAllReward);
        return true;
    }

    /// <summary>
    /// The tab already selected needs no tap and counts as shown.
    /// </summary>
    bool Show(QuestTab tab) => Board.buttonMenu.Selected == (int)tab || Hand.TapNext(Board.buttonMenu.Tabs[(int)tab]);
}

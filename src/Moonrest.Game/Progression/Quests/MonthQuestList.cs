namespace Moonrest.Game;

/// <summary>The row of one grade of the stamp card.</summary>
public sealed class MonthQuestList : QuestRow
{
    readonly int index;
    readonly Picture bought = Theme.Icon(Icons.Check, 100);

    public MonthQuestList(int index) : base(
        Theme.Icon(Icons.Stamp, 104),
        $"{Text("MonthQuestGrade").Fill(Data.GetOrdinalNumber(index + 1))} {Text("MonthQuestStamp")}",
        Tone.Berry, StampCard.KindOf(index), StampCard.AmountOf(index))
    {
        this.index = index;
        Add(bought.At(buttonGet.Position));
    }

    /// <summary>The grade on offer comes first, and the bought ones go round to the end.</summary>
    float PlaceY => -RowHeight * ((index - StampCard.OnOffer + StampCard.Grades) % StampCard.Grades);

    public void RefreshList()
    {
        this.Settle().Y = PlaceY;
        RefreshProgress();
    }

    /// <summary>Goes to its new place after a purchase.</summary>
    public void MoveList()
    {
        if (Y == PlaceY)
            RefreshList();
        else if (index == StampCard.OnOffer - 1)
            this.Settle().Tween().ScaleTo(0, 0.3f).Then(RefreshList);
        else
            this.Settle().Tween().MoveYTo(PlaceY, 0.5f).Then(RefreshList);
    }

    protected override void ClickGet()
    {
        if (index != StampCard.OnOffer || !StampCard.CanBuy)
            return;
        StampCard.Buy();
        var amount = StampCard.AmountOf(index);
        Hub.ShowGetRewardEffect(StampCard.KindOf(index), FlightStart(topRowY: 377), amount, amount, GetGemType.MonthQuestReward);
        RefreshProgress();
        if (index + 1 < StampCard.Grades)
            Board.listMonthQuestList[index + 1].RefreshProgress(canBuyYet: false);
        bought.PopIn();
        Board.RefreshMonthReward();
        Board.RefreshAlarms();
    }

    /// <summary>
    /// The stamps left over count toward the grade now on offer at once; it can be bought once it has moved to the top.
    /// </summary>
    void RefreshProgress(bool canBuyYet = true)
    {
        var (need, isOnOffer) = (StampCard.PriceOf(index), index == StampCard.OnOffer);
        bought.Active = index < StampCard.OnOffer;
        buttonGet.Active = !bought.Active;
        var stamps = bought.Active ? need : isOnOffer ? Data.gameData.Stamps : 0;
        ShowProgress(stamps, need, (float)stamps / need, ready: canBuyYet && isOnOffer && StampCard.CanBuy);
    }
}

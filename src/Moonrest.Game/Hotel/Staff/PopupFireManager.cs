/*
 * Shows what a dismissal pays and, on Yes, pays it and removes the manager. Open passes three
 * numbers rather than the manager, and the last is a row in the list of that kind, so the row must
 * still mean the same manager when Yes is clicked. RefreshPopup works out the gold once, and
 * ClickYes pays that same figure.
 */
namespace Moonrest.Game;

/// <summary>Asks before a dismissal, which pays gold. Opened with the manager's grade, kind and row.</summary>
public sealed class PopupFireManager : PopupBasic
{
    static double GoldPerGrade => DataLoader.GetDoubleValue("DismissalGoldPerGrade", 0);

    static readonly Vector2 GoldIcon = new(-57, -15);

    readonly Picture imageCircle = Theme.Icon(null, 180).At(-260, 10), imageManager = new Picture().Sized(135, 171);
    readonly Label textContent = Theme.Body(width: 740, height: 120).At(0, 205);
    readonly Label textRewardGold = Theme.Amount(width: 360, size: 56).At(-5, -15);
    /// <summary>The gold that this dismissal pays.</summary>
    double getGold;
    /// <summary>
    /// The popup stays up for half a second after Yes. Without this guard a second click would pay
    /// again and dismiss whoever had moved into the row.
    /// </summary>
    bool paid;

    public PopupFireManager() : base(PopupType.FireManager, title: "PopupFireManager", size: (870, 700), closable: false)
    {
        var textReward = Theme.Note(Text("AddReward"), width: 400).Aligned(Anchor.Left).At(-92, 58);
        Panel.Add(textContent, Theme.Well(770, 230).At(0, 10), imageCircle.With(imageManager), textReward,
            Theme.Icon(Icons.Gold).At(GoldIcon), textRewardGold);
        AddYesNoRow(ClickYes);
    }

    int Grade => index_0;

    ManagerType Kind => (ManagerType)index_1;

    /// <param name="row">The manager's row in the list of its kind.</param>
    public static void Open(Manager manager, int row) =>
        Popups.ShowPopup(PopupType.FireManager, index0: manager.grade, index1: (int)manager.type, index2: row);

    public override void RefreshPopup()
    {
        paid = false;
        // Each count is raised by one so that a zero does not wipe out the reward. With rebuild 1,
        // manager grade 2, hotel grade 3 and a rate of 100 it is 2 * 3 * 100 * 4 = 2400.
        getGold = (Data.gameData.rebuild + 1) * (Grade + 1) * GoldPerGrade * (Data.gameData.grade + 1);
        textContent.Text = Text("PopupFireManagerText").Fill(Text("ManagerGrade", Grade));
        textRewardGold.Text = Data.GetGoldStr(getGold);
        imageCircle.Sprite = StaffLooks.Circle(Grade);
        imageManager.Sprite = StaffLooks.Portrait(Hub.popupManagement.GetManagerList(Kind)[index_2].manager.index);
    }

    void ClickYes()
    {
        if (paid)
            return;
        paid = true;
        Data.SetGetGold(GetGoldType.FireManager, getGold);
        // The effect grows with the grade: num is 3 at grade 0 and 9 at grade 2.
        Hub.ShowGetRewardEffect(RewardKind.Gold, GoldIcon, num: Grade * 3 + 3, rewardNum: 0);
        Hub.popupManagement.FireManager(Kind, index_2);
        CloseAfter(0.5f);
    }
}

namespace Moonrest.Game;

public enum ItemResult { New, Rolled, Failed }

/// <summary>Announces a new item or the outcome of a roll, and offers to undo a bad one.</summary>
public sealed partial class CreativeResult : Node
{
    int itemIndex, itemGrade, beforeGrade;

    public ItemResult resultType { get; private set; }

    bool bFail => resultType == ItemResult.Failed;

    bool Rose => resultType == ItemResult.Rolled && itemGrade > beforeGrade;

    bool CanUndo => resultType != ItemResult.New && itemGrade < beforeGrade && UndoBalance > 0;

    /// <summary>A red brings a broken item back, a bell a lost grade.</summary>
    ref int UndoBalance => ref bFail ? ref Data.gameData.red : ref Data.gameData.bell;

    /// <summary>Applies the result and shows it.</summary>
    public void SetResult(ItemResult type, int index, int grade)
    {
        (resultType, itemIndex, itemGrade) = (type, index, grade);
        SaveResult();
        RefreshResult();
    }

    void SaveResult()
    {
        var items = Data.artifactData;
        beforeGrade = items.grade[itemIndex];
        if (resultType == ItemResult.New)
            return;
        items.grade[itemIndex] = bFail ? ArtifactData.NotMade : itemGrade;
        if (bFail)
            items.strStartMakingTime[itemIndex] = "";
        Data.SaveArtifactData();
    }

    void ClickOK()
    {
        if (bFail)
            Tower.RefreshItems();
        else if (resultType == ItemResult.New)
            Tower.OpenItem(itemIndex);
        Hub.RefreshCreative();
        Hub.bottomMenuLayer.ShowAlarm(Alarm.Lab);
        Active = false;
    }

    void ClickCancel()
    {
        if (CanUndo)
        {
            UndoBalance--;
            Data.SaveGameData();
            Data.artifactData.grade[itemIndex] = beforeGrade;
            Data.SaveArtifactData();
        }
        ClickOK();
    }
}

namespace Moonrest.Game;

/// <summary>One open floor in detail. The first argument is its index. It redraws only when the player does something.</summary>
public sealed partial class PopupFloorLevelUp : PopupBasic
{
    /// <summary>The levels on the button, which are all that a tap buys however the gold has grown since.</summary>
    int addLevel;

    SaleLatch sale;

    Routine? showArrow;

    public int floor => index_0;

    Floor Record => Data.floorData.listFloor[floor];

    public static void Open(int floor) => Popups.ShowPopup(PopupType.FloorLevelUp, bBg: true, index0: floor);

    public override void RefreshPopup()
    {
        (Title, imageTop.Sprite) = (FloorLooks.Title(floor), FloorLooks.Banner(Record.type));
        Panel.Height = HeightFor(Record.IsPublic ? list.Length : RoomRows);

        // The top edge stays put, so that the arrows stay under the pointer from floor to floor.
        Panel.Y = (HeightFor(list.Length) - Panel.Height) / 2;
        foreach (var row in list[RoomRows..])
            row.Active = Record.IsPublic;
        Restart(ref showArrow, ShowArrow());
        RefreshRankUp();
        ClickGrade(Data.floorData.selectGrade);
    }

    /// <summary>With too little gold the button still names the next level and its price.</summary>
    int GetGradeNextLevel() => Math.Max(Data.GetFloorRankUpLevel(floor), Record.level + 1);

    int GetGradeAddLevel() => GetGradeNextLevel() - Record.level;

    void ClickGrade(int index)
    {
        Data.floorData.selectGrade = index;
        Data.SaveFloorData();
        imageGrade.Settle().Tween().MoveXTo(ModeX(index), 0.3f);
        RefreshText();
    }

    void ClickLevelUp()
    {
        if (!sale.IsOpen || !Data.CheckFloorLevelUp(floor, addLevel))
            return;
        sale.Sold();
        RefreshText();
        RefreshRankUp();
        Sound.PlaySfx(Sfx.LevelUp);
        textTopLevel.Bump(1.2f, Ease.Linear);
        (Tower.listFloor[floor] as Room)?.UnlockFloorAbove();
    }

    IEnumerable<Wait> ShowArrow()
    {
        buttonLeft.Active = buttonRight.Active = false;
        yield return Wait.Seconds(0.3f);
        (buttonLeft.Active, buttonRight.Active) = (floor > 0, NextOpenFloor(bRight: true) != floor);
    }

    void ClickArrow(bool bRight)
    {
        index_0 = NextOpenFloor(bRight);
        Tower.ScrollTo(-Data.screenHeight / 2 - floor * TowerLayout.FloorHeight, 0.3f);
        Panel.PopIn(from: 0.9f);
        RefreshPopup();
    }

    /// <summary>The nearest open floor above or below, or this one if there is none.</summary>
    int NextOpenFloor(bool bRight)
    {
        var floors = Data.floorData.listFloor;
        var next = bRight
            ? floors.FindIndex(floor + 1, other => other.IsOpen)
            : floors.FindLastIndex(Math.Max(floor - 1, 0), other => other.IsOpen);
        return next >= 0 ? next : floor;
    }
}

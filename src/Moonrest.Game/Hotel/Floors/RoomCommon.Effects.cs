namespace Moonrest.Game;

public abstract partial class RoomCommon
{
    Routine? roomEffect;

    /// <summary>The income multiplier of a rank, as the player reads it.</summary>
    public static string RankText(int rankUpIndex) => Text("RoomRankUp").Fill(Math.Pow(2, rankUpIndex - 1));

    public void OpenDoor(bool isOpen) => door.Sprite = DoorSprite(isOpen);

    public void OpenElevator() => aniElevator.Open();

    public virtual void ShowRankUp() => AddRoomEffect();

    /// <summary>A burst over the floor, followed by its income multiplier once it has one.</summary>
    public void AddRoomEffect()
    {
        Sound.PlaySfx(Sfx.New);
        openEffect.Flash("room_open");
        Restart(ref roomEffect, ResetRoomEffect());
    }

    IEnumerable<Wait> ResetRoomEffect()
    {
        var rank = Record.rankUpIndex;
        yield return Wait.Seconds(0.5f);
        openEffect.Active = false;
        if (rank < 2)
            yield break;

        (textRankUp.Text, textRankUp.Active) = (RankText(rank), true);
        textRankUp.Settle().Faded(1).At(0, -100).Tween()
            .MoveYTo(0, 1)
            .Then().ScaleTo(1.2f, 0.3f)
            .Then().ScaleTo(1, 0.2f)
            .Then().FadeTo(0, 0.2f)
            .Then(() => textRankUp.Active = false);
    }
}

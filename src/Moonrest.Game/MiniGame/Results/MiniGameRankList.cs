/*
 * Shows one place of the high-score table: its number, total, date and time. SetList reads the
 * entry from the saved records and compares its place with that of the newest total, and
 * SetListDown turns the outcome into colours, background and mark. The column positions are public
 * so that the table's headers can line up with them.
 */
namespace Moonrest.Game;

public enum RankStyle { Normal, Highlighted, PushedDown }

/// <summary>One row of the high-score table.</summary>
public sealed class MiniGameRankList : Node
{
    public const float RankX = -315, DateX = -35, ScoreX = 275;

    public readonly Label textDate = Theme.Caption(width: 360, size: 38).At(DateX, 22);
    public readonly Label textTime = Theme.Caption(width: 360, size: 30).At(DateX, -26);
    public readonly Label textScore = Theme.Heading(width: 190, size: 60).At(ScoreX, 0);
    public readonly Node textNew = Theme.NewMark().Scaled(0.8f).At(345, 60);

    readonly Label textRank = Theme.Heading().At(RankX, 0);
    readonly Box bg = new Box(Palette.Panel.WithAlpha(0.55f), 24).Sized(790, 140);
    readonly Picture bg_G = Theme.Tile(790, 140, selected: true);

    public MiniGameRankList() =>
        Add(bg, bg_G, Theme.Pill(92, 92).At(RankX, 0), textRank, textDate, textTime, textScore, textNew);

    /// <summary>
    /// Both arguments count from 0, while the number shown counts from 1.
    /// </summary>
    public void SetList(int index, int rank)
    {
        var total = Data.miniGameData.highScore[index];
        (textRank.Text, textScore.Text) = ($"{index + 1}", $"{total}");
        // A total of 0 stands for an empty place, so its time is neither read nor shown.
        textDate.Active = textTime.Active = total != 0;
        if (total != 0)
        {
            var time = TimeStamp.Read(Data.miniGameData.highScoreTime[index]);
            (textDate.Text, textTime.Text) = (DateText.Date(time), DateText.TimeOfDay(time));
        }
        // With rank 1, row 0 is Normal, row 1 Highlighted and rows 2 and up PushedDown. NoRank is
        // -1, below every index, so without its own test it would make all rows PushedDown.
        var type = index == rank ? RankStyle.Highlighted
            : rank != MiniGameScore.NoRank && index > rank ? RankStyle.PushedDown
            : RankStyle.Normal;
        SetListDown(type, index);
    }

    void SetListDown(RankStyle type, int index)
    {
        var isNew = type == RankStyle.Highlighted;
        bg_G.Active = textNew.Active = isNew;
        // Odd rows get the plain stripe, but the highlighted row has its own tile instead.
        bg.Active = !isNew && index % 2 == 1;
        textRank.Color = textDate.Color = textScore.Color = type == RankStyle.PushedDown ? Palette.Muted : Color.White;
        // Takes the date's colour, so it has to come after the line that sets it.
        textTime.Color = type == RankStyle.Normal ? Palette.Haze : textDate.Color;
        if (isNew)
            Sound.PlaySfx(Sfx.Line);
    }
}

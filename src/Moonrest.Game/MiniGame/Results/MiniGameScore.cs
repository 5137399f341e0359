/*
 * Shows the high-score table in an overlay whose rows are built once and filled again at each
 * opening. ShowPopup passes the same rank to every row, and each row decides from it whether it is
 * the new one or was pushed down.
 */
namespace Moonrest.Game;

/// <summary>The table of the five best totals.</summary>
public sealed class MiniGameScore : MiniGameOverlay
{
    /// <summary>
    /// Equals what Array.FindIndex returns when nothing matches, so the result screen can compare
    /// its search directly.
    /// </summary>
    public const int NoRank = -1;

    public readonly Button buttonOk;
    public readonly MiniGameRankList[] listRank = InitRankList();
    readonly Box blue = Theme.Well(820, 820).At(0, 55);

    public MiniGameScore() : base("MiniGameHighScore", size: (920, 1130), closable: false) => Panel.Add(
        blue.With(listRank).With(
            Header("MiniGameRank", MiniGameRankList.RankX),
            Header("MiniGameDate", MiniGameRankList.DateX),
            Header("MiniGameScore", MiniGameRankList.ScoreX)),
        buttonOk = new ButtonOk(ClickOK).InButtonRow());

    /// <param name="rank">The place to mark as new, or <see cref="NoRank"/>.</param>
    public void ShowPopup(int rank)
    {
        Present();
        foreach (var (index, row) in listRank.Index())
            row.SetList(index, rank);
    }

    public void ClickOK() => ClickClose();

    /// <summary>
    /// Rows are 140 high and 148 apart, which leaves a gap of 8: the first stands at -140, the
    /// second at -288.
    /// </summary>
    static MiniGameRankList[] InitRankList() => [.. Enumerable.Range(0, MiniGameData.HighScores)
        .Select(i => new MiniGameRankList().Anchored(Anchor.Top).At(0, -140 - 148 * i))];

    static Label Header(string key, float x) => Theme.Note(Text(key), width: 160).Anchored(Anchor.Top).At(x, -38);
}

/*
 * Plays back a result that SaveResult has already stored, so the waits here delay only the picture
 * and not the saved grade. RefreshResult hides the staged parts, fills in texts and sprites, and
 * starts StartResult, which turns the parts on between pauses and ends in ShowButtons. The type
 * and the two grades decide the title, the keeper's line, the effects and whether an undo is
 * offered.
 */
namespace Moonrest.Game;

// The result is told piece by piece, and the buttons come last.
public sealed partial class CreativeResult
{
    const int FailureTexts = 3;

    void RefreshResult()
    {
        Active = true;
        // The same screen serves every result, so parts left on by the last one must go first;
        // otherwise its buttons could be clicked before the new result is told.
        foreach (var part in (Node[])[bubble, aniOpen, aniNew, rank, black0, black1, buttonOk, buttonCancel])
            part.Active = false;
        (textTitle.Text, textTitle.Color) = resultType switch
        {
            ItemResult.New => (Text("ItemResultOK"), Palette.Gold),
            ItemResult.Rolled => (Text("ItemResultUpgrade"), Palette.Gold),
            _ => (Text("ItemResultFail"), Palette.Rose),
        };
        WriteKeeperLine();
        (textRank0.Grade, textRank1.Grade) = (beforeGrade, itemGrade);
        icon.Sprite = bFail ? "Sprite/Item/broken" : Creative.ItemSprite(itemIndex);
        // The upper bound is exclusive, so a failure draws one of the texts 0 to 2.
        textDesc.Text = bFail ? Text("ItemResultFail", Dice.Int(0, FailureTexts)) : Text("ItemText", itemIndex);
        // Also written for a broken item, but black1 then stays hidden.
        textStat.Text = Creative.EffectText(itemIndex, itemGrade);
        Run(StartResult());
    }

    /// <summary>The lab's two keepers share the items between them, and each speaks for its own.</summary>
    void WriteKeeperLine()
    {
        var (speaker, key) = itemIndex is 2 or 3 or 6 or 7 ? (1, "ItemResultBubble_2367") : (0, "ItemResultBubble_01458");
        keeper.Sprite = Creative.KeeperSprite(speaker);
        textBubble.Text = Text(key, (int)Outcome).Fill(Text("ItemName", itemIndex));
    }

    /// <summary>What the keeper's line is about; a roll that kept or lost the grade has words of its own.</summary>
    KeeperLine Outcome => resultType switch
    {
        ItemResult.New => KeeperLine.Made,
        ItemResult.Failed => KeeperLine.Broken,
        _ when Rose => KeeperLine.Finer,
        _ when itemGrade == beforeGrade => KeeperLine.Same,
        _ => KeeperLine.Worse,
    };

    /// <summary>
    /// The order is the text's index under the keeper's key, so moving a name here changes which
    /// line is spoken: a roll from grade 3 to 5 reads text 1, one from 3 to 3 reads text 3.
    /// </summary>
    enum KeeperLine { Made, Finer, Broken, Same, Worse }

    /// <summary>
    /// The buttons come after 1.4 seconds (0.3 + 0.5 + 0.3 + 0.3), or after 0.8 for a broken item,
    /// which skips the burst and the effect row.
    /// </summary>
    IEnumerable<Wait> StartResult()
    {
        if (!bFail)
        {
            aniOpen.Flash("level_up");
            Sound.PlaySfx(Sfx.Reveal);
            yield return Wait.Seconds(0.3f);
        }
        // A roll that kept or lowered the grade still gets the burst, but not the rays and their
        // sound.
        if (resultType == ItemResult.New || Rose)
        {
            aniNew.Active = true;
            Sound.PlaySfx(Sfx.New);
        }
        (bubble.Active, rank.Active) = (true, resultType == ItemResult.Rolled);
        yield return Wait.Seconds(0.5f);

        black0.PopIn(from: 0.8f, 0.25f).Active = true;
        yield return Wait.Seconds(0.3f);
        if (!bFail)
        {
            black1.PopIn(from: 0.8f, 0.25f).Active = true;
            yield return Wait.Seconds(0.3f);
        }
        ShowButtons();
    }

    /// <summary>
    /// CanUndo needs a lost grade and at least one bell, or a red for a broken item. Without it OK
    /// stands alone in the middle; with it OK moves to the right to make room for the undo.
    /// </summary>
    void ShowButtons()
    {
        (buttonOk.Active, buttonOk.X, buttonCancel.Active) = (true, CanUndo ? ButtonX : 0, CanUndo);
        (textCancelInfo.Text, buttonCancel.Caption.Text, buttonCancel.Icon.Sprite) = bFail
            ? (Text("ItemResultFail_Info"), Text("ItemResultCancelFail"), Icons.Red)
            : (Text("ItemResultUpgrade_Info"), Text("ItemResultCancel"), Icons.Bell);
    }
}

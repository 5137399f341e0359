/*
 * Measures the hotel against the four needs of the next grade, which Hub holds, and draws the
 * result. OnCreate sets what stays the same while the page lives: the track, the picture and the
 * wording of the needs. RefreshRepair draws what changes; it runs when Update finds that the
 * counts differ from those last shown, and after an advert has paid out. With every need met it
 * swaps the locked button for the one that opens PopupUpgrade, where the upgrade is confirmed and
 * applied.
 */
namespace Moonrest.Game;

/// <summary>The grade-upgrade page: what the next grade asks for, and how near the hotel is to it.</summary>
public sealed partial class Repair : Node, IUpdatable
{
    /// <summary>From this grade on, managers count whether they are on duty or not.</summary>
    const int RosterGrade = 3;

    /// <summary>An upgrade reloads the scene, so this holds for as long as the page lives.</summary>
    readonly int currentGrade = Data.gameData.grade;

    /// <summary>A developer's switch: every requirement counts as met.</summary>
    bool bTestGrade;

    /// <summary>What the page showed when it was last drawn.</summary>
    (int Level, int Managers, int Material, int Gems, bool Waived) shownCounts;

    bool IsComplete => currentGrade == GameData.TopGrade;

    public bool CheckGradeLevel() => bTestGrade || Data.gameData.level >= Hub.upgradeNeedLevel;

    public bool CheckGradeManager() => bTestGrade || GetCurrentManager() >= Hub.upgradeNeedManager;

    public bool CheckGradeMaterial() => bTestGrade || Data.gameData.rebuildMaterial >= Hub.upgradeNeedMaterial;

    public bool CheckGradeGem() => bTestGrade || Data.GemTotal() >= Hub.upgradeNeedGem;

    public int GetCurrentManager() => currentGrade >= RosterGrade
        ? Data.managerData.listManager.Count
        : Manned(Data.selectedFrontManagerIndex) + Manned(Data.selectedGoldManagerIndex)
            + Manned(Data.selectedCleanManagerIndex) + Manned(Data.selectedCsManagerIndex);

    public void RefreshRepair()
    {
        // Recorded before the early return, or a hotel of the top grade would be redrawn on every
        // frame in which the page is shown.
        shownCounts = Counts();
        RefreshRebuildMaterial();
        if (IsComplete)
            return;

        (int Have, int Need, bool IsMet)[] needs =
        [
            (Data.gameData.level, Hub.upgradeNeedLevel, CheckGradeLevel()),
            (GetCurrentManager(), Hub.upgradeNeedManager, CheckGradeManager()),
            (Data.gameData.rebuildMaterial, Hub.upgradeNeedMaterial, CheckGradeMaterial()),
            (Data.GemTotal(), Hub.upgradeNeedGem, CheckGradeGem()),
        ];
        foreach (var (row, (have, need, isMet)) in rows.Zip(needs))
            row.Show(have, need, isMet);
        buttonList.Active = needs.All(each => each.IsMet);
        buttonDisable.Active = !buttonList.Active;

        // Each count is capped at its need, so a surplus of one cannot make up for another. Having
        // 12, 1, 5 and 300 of 10, 4, 5 and 100 gives 116 of 119, shown as 97%. The needs must not
        // add up to zero, or the whole-number division throws.
        var (done, total) = (needs.Sum(each => Math.Min(each.Have, each.Need)), needs.Sum(each => each.Need));
        // Stops count from 0 and grades from 1, so this is the next grade's stop. At the top grade
        // it would lie past the end, hence the return above.
        var currentGradeList = grade[currentGrade];
        currentGradeList.SetBigGauge((float)done / total);
        currentGradeList.textPercent.Text = $"{done * 100 / total}%";
    }

    /// <summary>Rewards, hires and level-ups may come while the page is shown, from popups or from the wallet.</summary>
    public void Update(float deltaTime)
    {
        // Once set, the switch stays on while the page lives. It is part of Counts, so the page
        // redraws itself.
        bTestGrade |= TakeDeveloperKey(Key.U);
        if (IsShown && Counts() != shownCounts)
            RefreshRepair();
    }

    protected override void OnCreate()
    {
        SetGrade();
        imageList.Sprite = $"Sprite/Repair/room{currentGrade + 1}";
        buttonListOk.Active = IsComplete;
        // RefreshRepair leaves these alone at the top grade, so they must be hidden here.
        content.Active = nextGrade.Active = buttonList.Active = buttonDisable.Active = !IsComplete;
        if (!IsComplete)
            SetList(currentGrade + 1);
        if (currentGrade == 0)
            buttonList.Tween().ScaleTo(new Vector2(1.05f, 1.1f), 0.4f, Ease.Linear).Then().ScaleTo(1, 0.2f, Ease.Linear).Loop();
    }

    void SetGrade()
    {
        foreach (var (i, stop) in grade.Index())
            stop.SetBigGrade(i + 1, currentGrade);
    }

    void SetList(int next)
    {
        textListTop.Text = Text("RepairTop").Fill(next, Grades.KindOpenedBy(next));
        var color = next switch { Grades.Gold => "green", Grades.Silver => "blue", _ => "yellow" };
        // The row holds five stars, so grades 6 and 7 light them all, while grade 2 lights two.
        foreach (var star in imageStar.Take(next))
            star.Sprite = $"Sprite/Star/star_{color}";

        rows[0].textListNeed.Text = Text("RepairNeed", 0).Fill(Hub.upgradeNeedLevel);
        // The wording changes at the same grade as the way GetCurrentManager counts.
        rows[1].textListNeed.Text = Text("RepairNeed", 1, currentGrade < RosterGrade ? 0 : 1).Fill(Hub.upgradeNeedManager);
        rows[2].textListNeed.Text = Text("RepairNeed", 2).Fill(Hub.upgradeNeedMaterial);
        rows[3].textListNeed.Text = Text("RepairNeed", 3).Fill(Hub.upgradeNeedGem);
    }

    /// <summary>
    /// Counts the filled posts of one kind; an empty one holds NoManager.
    /// </summary>
    static int Manned(IReadOnlyList<int> posts)
    {
        var manned = 0;
        for (var i = 0; i < posts.Count; i++)
            manned += posts[i] == DataManager.NoManager ? 0 : 1;
        return manned;
    }

    (int, int, int, int, bool) Counts() =>
        (Data.gameData.level, GetCurrentManager(), Data.gameData.rebuildMaterial, Data.GemTotal(), bTestGrade);

    /// <summary>
    /// The popup checks only the gems again, so the other needs rest on this button being hidden
    /// until they are met.
    /// </summary>
    static void ClickUpgrade() => Popups.ShowPopup(PopupType.Upgrade, bBg: true);
}

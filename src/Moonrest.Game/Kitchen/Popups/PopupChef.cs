/*
 * Lists one row per skill and handles their purchases. A press reaches ClickList, which checks the
 * waiting time, then the research condition, then the payment. Only a paid purchase raises the
 * level, saves it and refreshes the rows.
 */
namespace Moonrest.Game;

/// <summary>Raises the chef's three skills with gems.</summary>
public sealed class PopupChef : PopupBasic
{
    /// <summary>A double click buys one level, not two.</summary>
    const float SecondsBetweenPurchases = 0.3f;

    static readonly string[] Pictures = [Foods.SpriteOf(12), "Sprite/Kitchen/pot", "Sprite/Kitchen/fridge"];

    public readonly ChefRow[] rows;
    /// <summary>
    /// Starts infinitely far back, so that the first purchase never has to wait.
    /// </summary>
    double boughtAt = double.NegativeInfinity;

    public PopupChef() : base(PopupType.Chef, title: "Chef", size: (960, 1240))
    {
        // Rows stand 245 apart, at 35, -210 and -455. RefreshPopup and ClickList use a skill's
        // number as its row index, so the skills must count up from 0 without gaps.
        rows = [.. Enum.GetValues<ChefSkill>().Select((skill, i) =>
            new ChefRow(skill, Pictures[i], () => ClickList(skill)).At(0, 35 - 245 * i))];
        var bubble = Theme.SideBalloon(520, 190).At(150, 370).With(Theme.InkText(Text("ChefBubble"), 460, 150, size: 36));
        Panel.With(new Rig("Animation/chef", loop: "npc").At(-270, 160), GameManager.WaveBubble(bubble)).Add(rows);
    }

    public override void RefreshPopup()
    {
        foreach (var (i, row) in rows.Index())
            row.Refresh(GetLevelUpPriceGem((ChefSkill)i));
    }

    public override void ClosePopup() => Hub.ResetCookChefAni();

    static int GetLevelUpPriceGem(ChefSkill skill) => DataLoader.GetIntValue("ChefUpgrade", Chef.Level(skill));

    static void GoShop() => Hub.GoShopFrom(Page.Kitchen, PopupType.Chef, ShopTab.Gems);

    void ClickList(ChefSkill skill)
    {
        if (Stage.Current.Time - boughtAt < SecondsBetweenPurchases)
            return;
        var level = Chef.Level(skill);
        // Research at level 3 needs entry 3 to be discovered, and the message calls it the 4th, as
        // entries count from 0. The test comes before the payment, so a refusal costs no gems.
        if (skill == ChefSkill.Research && Data.cookData.foodOpenReward[level] == Foods.Undiscovered)
        {
            Popups.ShowPopupNormalOk(Text("PopupNeedNextFood").Fill(Data.GetOrdinalNumber(level + 1)));
        }
        else if (Popups.TryPayGems(UseGemType.CookLevelUp, GetLevelUpPriceGem(skill), GoShop))
        {
            Data.cookData.chefLevel[(int)skill]++;
            Data.SaveCookData();
            boughtAt = Stage.Current.Time;
            rows[(int)skill].Cheer();
            RefreshPopup();
        }
    }
}

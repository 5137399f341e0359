/*
 * Moves the player from one page of the bottom menu to another. ClickButton shows the page's
 * button if need be and asks the guide, then closes the old page and opens the new one through
 * SetContent, which calls Enter to refresh what is opened. selectMenuIndex names the open page and
 * is set after both steps, so it still holds the old page while Enter runs.
 */
namespace Moonrest.Game;

public sealed partial class BottomMenuLayer
{
    /// <summary>Selects a page; <paramref name="tap"/> is the section that the shop opens on.</summary>
    public void ClickButton(Page type, ShopTab tap = ShopTab.Packages)
    {
        // Comes before the checks below, so the button appears even if the guide then refuses the
        // page.
        if (!Button(type).Active)
            ShowBottomMenuButton(type, bShow: true, bEffect: true);
        var left = selectMenuIndex;
        // The staff screen closes whatever the guide says, so its page must be left too.
        if (type == left || (left != Page.Staff && !GuideAllows(type)))
            return;

        Telemetry.LogEvent($"Bottom_Click_Menu_{(int)type}");
        if (left != Page.Staff)
            Sound.PlaySfx(Sfx.Page);
        Button(left).Interactable = true;
        // The hotel stays drawn under the staff screen, so its closing step is skipped on the way
        // there.
        if (!(left == Page.Hotel && type == Page.Staff))
            SetContent(left, isSelected: false, tap);
        Button(type).Interactable = false;
        // Must follow the closing of the old page. From staff to hotel both steps set the same
        // Drawn flag, false and then true; the reverse order would leave the hotel undrawn.
        SetContent(type, isSelected: true, tap);
        selectMenuIndex = type;
        ShowAlarm(Alarm.All);
        Hub.topMenuLayer.buttons.Active = type == Page.Hotel;
    }

    /// <summary>While the guide points at a page, only that page may be chosen; while it explains a feature, none.</summary>
    bool GuideAllows(Page page) => !IsGuideShown || Tutorial.GetSelectGuide() switch
    {
        GuideType.OpenMap or GuideType.OpenZombie => page == Page.Map,
        GuideType.OpenRepair => page == Page.Upgrade,
        GuideType.OpenManager => page == Page.Staff,
        GuideType.OpenCook => page == Page.Kitchen,
        GuideType.OpenCreative => page == Page.Lab,
        var step => step < GuideType.OpenMap,
    };

    void SetContent(Page index, bool isSelected, ShopTab tap)
    {
        // The staff screen stands over the hotel, so the hotel comes and goes with it too.
        if (index is Page.Hotel or Page.Staff)
            Hub.gameCanvas.Drawn = isSelected;
        else
            PageNode(index).Active = isSelected;
        if (isSelected)
            Enter(index, tap);
        if (index == Page.Hotel)
            Hub.mission.RefreshMissionListText();
        Hub.topMenuLayer.SetTopMenu(bShow: true, bBg: index is Page.Hotel or Page.Staff);
        // Going from the lab to the shop stores Lab here, and the shop does not overwrite it, so
        // the shop's ClickClose can return to the lab.
        if (index != Page.Shop)
            Hub.shopPreIndex = index;
    }

    void Enter(Page page, ShopTab tap)
    {
        ResetButtonEffect();
        switch (page)
        {
            // When this condition fails the hotel matches no case, and entering it only resets the
            // button effect.
            case Page.Hotel when Data.gameData.rebuild == 0 && Hub.mission.IsSetClearShown:
                Hub.mission.ShowGuideArrow();
                break;
            case Page.Staff:
                Popups.ShowPopup(PopupType.Management);
                break;
            case Page.Kitchen:
                Hub.cook.RefreshCook(bInit: false);
                ShowKitchenGuide();
                break;
            case Page.Lab:
                Hub.creative.RefreshCreative();
                ShowGuideText(false, GuideType.OpenCreative);
                break;
            case Page.Upgrade:
                Hub.repair.RefreshRepair();
                ShowGuideText(false, GuideType.OpenRepair);
                break;
            case Page.Map:
                ShowGuideText(false, GuideType.OpenMap);
                ShowGuideText(false, GuideType.OpenZombie);
                Hub.world.RefreshWorld();
                break;
            case Page.Shop:
                Hub.shop.RefreshShop(tap);
                break;
        }
    }

    /// <summary>
    /// One guide at most is shown, and the earlier condition wins: first cooking, then the order,
    /// then the trash.
    /// </summary>
    void ShowKitchenGuide()
    {
        if (Data.cookData.bFirstCook)
            ShowGuideText(true, Hub.cook.GetFoodNum() > 1 ? GuideType.Cook1 : GuideType.Cook0);
        else if (Data.cookData.foodOrderState == Cook.OrderGuideDue)
            Hub.cook.ShowGuideOrder();
        else if (Hub.cook.NotMakeFood() && Data.cookData.bFirstTrash)
            ShowGuideText(true, GuideType.CookTrash);
    }

    /// <summary>
    /// SetContent deals with Hotel and Staff itself, so they do not get here. A new page needs its
    /// own arm, or choosing it would open the shop.
    /// </summary>
    static Node PageNode(Page page) => page switch
    {
        Page.Kitchen => Hub.cook,
        Page.Lab => Hub.creative,
        Page.Upgrade => Hub.repair,
        Page.Map => Hub.world,
        _ => Hub.shop,
    };
}

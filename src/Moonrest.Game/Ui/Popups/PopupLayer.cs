namespace Moonrest.Game;

/// <summary>Holds one popup of every type, and knows which are open.</summary>
public sealed partial class PopupLayer : Singleton<PopupLayer>
{
    /// <summary>Each open popup gets so many draw orders, so that nothing of a lower one pokes through.</summary>
    public const int Band = 10;

    /// <summary>The open popups in opening order, each once; the last is on top.</summary>
    public readonly List<PopupType> listShowPopupType = [];

    /// <summary>One of each <see cref="PopupType"/>, at its index.</summary>
    public readonly PopupBasic[] popup = [.. Enum.GetValues<PopupType>().Select(Make)];

    public readonly MessageBlock block = new();
    readonly AfterClosing afterClosing = new();
    readonly Box bg = new Box(Palette.Dim).Stretched().Hidden();
    readonly Node popupCanvas = new Node { Drawn = false }.Stretched();
    readonly Dictionary<Type, PopupBasic> byClass;
    Input? input;

    /// <summary>Whether a popup has closed since the latest press: then the release that follows was its closing tap.</summary>
    bool closedSincePress;

    /// <summary>Set while a closing popup runs what follows it, which may be a guide.</summary>
    bool closing;

    public PopupLayer()
    {
        byClass = popup.ToDictionary(each => each.GetType());
        this.Stretched().Add(popupCanvas.With(bg).With(popup), block, afterClosing);
    }

    public PopupBasic? Topmost => listShowPopupType is [.., var type] ? popup[(int)type] : null;

    /// <summary>Whether a popup is open, or one is closing and running what follows its closing.</summary>
    public bool IsBusy => listShowPopupType.Count > 0 || closing;

    /// <summary>Whether the short message block is holding the player off.</summary>
    public bool IsBlocking => block is { Active: true, TakesPress: true };

    public T Get<T>() where T : PopupBasic => (T)byClass[typeof(T)];

    public bool IsOpen(PopupType type) => listShowPopupType.Contains(type);

    /// <summary>Opens or closes a popup, with the shared dim background if <paramref name="bBg"/>.</summary>
    /// <param name="isShow">False closes the popup, as <see cref="HidePopup"/> does.</param>
    public void ShowPopup(PopupType type, bool isShow = true, bool bBg = false, int index0 = -1, int index1 = -1, int index2 = -1)
    {
        var target = popup[(int)type];
        if (isShow)
        {
            listShowPopupType.Remove(type);
            listShowPopupType.Add(type);
            Restack();
            Sound.PlaySfx(type == PopupType.GhostInfo && Hub.bottomMenuLayer.IsHotelMenu() ? Sfx.New : Sfx.Pop);
            bg.Active |= bBg;
        }
        else
        {
            closedSincePress = true;
            if (!target.ClosesSlowly)
                Unlist(type);
            closing = true;
            target.ClosePopup();
            closing = false;
            if (bBg)
                bg.Active = listShowPopupType.Exists(other => other != type && popup[(int)other].isBg);
        }
        target.ShowPopup(isShow, bBg, index0, index1, index2);
    }

    /// <summary>Closes a popup together with the background that it was opened with.</summary>
    public void HidePopup(PopupType type) => ShowPopup(type, isShow: false, popup[(int)type].isBg);

    public void ShowBlockPopup(bool isShow, string str = "", bool bLong = false, bool bAutoHide = false, float y = 0)
    {
        block.Active = isShow;
        if (isShow)
            block.Show(str, bLong, bAutoHide, y);
    }

    protected override void OnCreate()
    {
        input = Stage.Current.Input;
        input.PointerPressed += NotePress;
        input.PointerReleased += NoteRelease;
    }

    protected override void OnDestroy()
    {
        input!.PointerPressed -= NotePress;
        input.PointerReleased -= NoteRelease;
    }

    void NotePress(Vector2 point) => closedSincePress = false;

    void NoteRelease(Vector2 point)
    {
        if (closedSincePress)
            afterClosing.Hold(point);
        closedSincePress = false;
    }

    internal void Unlist(PopupType type)
    {
        listShowPopupType.Remove(type);
        Restack();
    }

    void Restack()
    {
        popupCanvas.Drawn = listShowPopupType.Count > 0;
        foreach (var (depth, type) in listShowPopupType.Index())
            popup[(int)type].DrawOrder = type == PopupType.NoAd ? Layer.OverMiniGame - Layer.Popups : depth * Band;
    }

    // With no arm for other values, the build fails on a type that makes no popup.
#pragma warning disable CS8524
    static PopupBasic Make(PopupType type) => type switch
    {
        PopupType.Management => new PopupManagement(),
        PopupType.ManagementAssign => new PopupManagementAssign(),
        PopupType.FloorLevelUp => new PopupFloorLevelUp(),
        PopupType.LevelUp => new PopupLevelUp(),
        PopupType.Chef => new PopupChef(),
        PopupType.Fridge => new PopupFridge(),
        PopupType.Rebuild => new PopupRebuild(),
        PopupType.Collection => new PopupCollection(),
        PopupType.Quest => new PopupQuest(),
        PopupType.Setting => new PopupSetting(),
        PopupType.GhostInfo => new PopupGhostInfo(),
        PopupType.ManagerInfo => new PopupManagerInfo(),
        PopupType.FoodInfo => new PopupFoodInfo(),
        PopupType.ItemInfo => new PopupItemInfo(),
        PopupType.StampReward => new PopupStampReward(),
        PopupType.DailyReward => new PopupDailyReward(),
        PopupType.OfflineReward => new PopupOfflineReward(),
        PopupType.Upgrade => new PopupUpgrade(),
        PopupType.FloorMonitor => new PopupFloorMonitor(),
        PopupType.GoldCat => new PopupGoldCatAD(),
        PopupType.NormalYesNo => new PopupNormalYesNo(),
        PopupType.NormalBuyGem => new PopupNormalBuyGem(),
        PopupType.NormalOk => new PopupNormalOK(),
        PopupType.NormalYesNoTwoLine => new PopupNormalYesNoTwoLine(),
        PopupType.GoldBoost => new PopupGoldBoost(),
        PopupType.RebuildADorGem => new PopupRebuildADorGem(),
        PopupType.ManagerBoostADorGem => new PopupManagerBoostADorGem(),
        PopupType.FireManager => new PopupFireManager(),
        PopupType.NormalAD => new PopupNormalAD(),
        PopupType.RebuildInfo => new PopupRebuildInfo(),
        PopupType.Language => new PopupLanguage(),
        PopupType.Review => new PopupReview(),
        PopupType.NoAd => new PopupNoAd(),
        PopupType.VisitReward => new PopupVisitReward(),
        PopupType.SuperManager => new PopupSuperManager(),
    };
#pragma warning restore CS8524
}

namespace Moonrest.Game;

/// <summary>Confirms raising the hotel's grade (not building a floor), and applies it behind a fade to black.</summary>
public sealed class PopupUpgrade : PopupBasic
{
    const float FadeSeconds = 0.5f;

    /// <summary>Lifts the button clear of the page's own, so that a double click there cannot confirm.</summary>
    const float PanelY = 100;

    public readonly TextButton buttonUpgrade;

    readonly Label text0 = Theme.Heading(width: 740, size: 50).Colored(Palette.Gold).At(0, 385);
    readonly Picture image = new Picture().At(0, 180);
    readonly Label text1 = Theme.Body(width: 710, height: 290, size: 36).At(0, -150);
    bool isFading;

    public PopupUpgrade() : base(PopupType.Upgrade, title: "RepairUpgrade", size: (870, 1020)) => Panel.At(0, PanelY).Add(
        text0, image, Theme.Well(760, 320).At(0, -150), text1,
        buttonUpgrade = Theme.Button(Tone.Gold, null, ClickUpgrade, icon: Icons.Gem).InButtonRow());

    public override void RefreshPopup()
    {
        var next = Data.gameData.grade + 1;
        (text0.Text, image.Sprite) = (Text("PopupUpgrade", 0).Fill(next), Grades.PictureOf(next));
        text1.Text = $"{Grades.Announcement(next)}\n{Text("PopupUpgrade", 1)}";
        buttonUpgrade.Caption.Text = $"{Hub.upgradeNeedGem}";
    }

    public override void ClickClose()
    {
        if (!isFading)
            base.ClickClose();
    }

    void ClickUpgrade()
    {
        if (isFading)
            return;
        if (Data.GemTotal() >= Hub.upgradeNeedGem)
            ResetGame();
        else
            Popups.OfferShop("NoGemGoShop", GoShop);
    }

    static void GoShop() => Hub.GoShopFrom(Page.Upgrade, PopupType.Upgrade, ShopTab.Gems);

    void ResetGame()
    {
        isFading = true;
        var fade = Hub.whiteLayer;
        (fade.Color, fade.Alpha, fade.Active) = (Color.Black, 0, true);
        fade.Tween().FadeTo(1, FadeSeconds).Then(Apply);
    }

    /// <summary>Everything changes within one frame, so the save holds the whole upgrade or none of it.</summary>
    static void Apply()
    {
        var game = Data.gameData;
        Data.bResetGame = true;
        Data.SetUseGem(UseGemType.GradeUp, Hub.upgradeNeedGem);
        game.rebuildMaterial = Math.Max(0, game.rebuildMaterial - Hub.upgradeNeedMaterial); // A developer may have waived it.
        game.grade++;
        game.bShowFrontUp = true;
        Data.SaveGameData();
        Data.ResetMission();
        Data.ResetRoom();
        Data.ResetManager();
        Data.ResetGold();
        Stage.Current.Load(() => new MainScene());
        Telemetry.LogKitFloor(game.grade, game.rebuild);
    }
}

namespace Moonrest.Game;

/// <summary>The screen of a cleared set: a stamp to tap for each mission. The reward is paid after the last of them.</summary>
public sealed class MissionReward : Node
{
    public readonly List<CoinList> listCoin = [];

    readonly Node main = new();
    readonly PageBadge image = new(Page.Map);
    readonly Node heading = new Node().At(0, Data.screenHeight / 2 - 290).With(
        Theme.Rays(560), Theme.Icon("Sprite/Celebration/crown", 130).At(0, 105), new Ribbon(Text("MissionRewardTitle")),
        Theme.Caption(Text("MissionRewardHint"), width: 900, size: 40).At(0, -115));

    int showNum;
    Routine? showMenu;
    Voice? audioSource;

    public MissionReward() =>
        this.Stretched().Blocking().Add(new Box(Palette.Dim.WithAlpha(0.85f)).Stretched(), heading, image, main);

    public void SetList()
    {
        Active = true;
        heading.PopIn();
        showNum = Data.missionData.maxMissionNum;
        listCoin.AddRange(StampScatter.Places(showNum, Data.screenHeight).Select(place => new CoinList(ClickButton).At(place)));
        main.Add([.. listCoin]);
    }

    protected override void OnShow() => audioSource = Sound.PlayScreenSound("stamps");

    protected override void OnHide() => audioSource?.Stop();

    void ClickButton()
    {
        showNum--;
        Restart(ref showMenu, ShowMenu());
    }

    /// <summary>Every tap starts this anew, so only the last tap's run comes to its end.</summary>
    IEnumerable<Wait> ShowMenu()
    {
        yield return Wait.Seconds(0.3f);
        image.Active = true;
        yield return Wait.Seconds(0.5f);
        image.Bump();
        yield return Wait.Seconds(0.3f);
        image.Active = false;
        if (showNum > 0)
            yield break;

        Data.GetMissionRewardOk();
        listCoin.ForEach(coin => coin.Destroy());
        listCoin.Clear();
        Active = false;
    }
}

namespace Moonrest.Game;

public sealed partial class PopupRebuildADorGem
{
    const float ButtonX = 200;

    public readonly AdButton buttonAD;
    public readonly TextButton buttonGem =
        Theme.Button(Tone.Gold, Text("ItemGem"), null, 360, 120, Icons.Gem).WithPrice().InButtonRow();
    /// <summary>The early constructions have no wait between adverts.</summary>
    static string neverWatched = "";

    readonly TimePill timeLeft = new TimePill().Anchored(Anchor.Bottom);

    public PopupRebuildADorGem() : base(PopupType.RebuildADorGem, title: "RebuildStatus", size: (870, 720))
    {
        buttonAD = new AdButton(ClickAD, () => ref Room.IsPastEarlyRebuilds ? ref Data.gameData.strRebuildADTime : ref neverWatched);
        buttonGem.OnClick = ClickGem;
        Panel.Add(
            new Picture("Sprite/Room/construction_banner").At(0, 165).With(timeLeft),
            Theme.Body(Text("RebuildADorGem"), 740, 100).At(0, -40),
            Theme.Note(Text("Please"), 740, 44).At(0, -125),
            buttonAD.InButtonRow(-ButtonX), buttonGem);
    }
}

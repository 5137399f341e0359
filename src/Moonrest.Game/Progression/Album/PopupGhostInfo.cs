namespace Moonrest.Game;

/// <summary>The profile of the ghost kind given as the first argument. It also announces and pays for a new kind.</summary>
public sealed class PopupGhostInfo : PopupProfile
{
    /// <summary>The second argument.</summary>
    public const int Announcement = 0, FromAlbum = 1;

    const int GemsPerKind = 2;

    public readonly TextButton buttonReward;

    public PopupGhostInfo() : base(PopupType.GhostInfo, title: "GhostInfo") => Panel.Add(buttonReward =
        Theme.Button(Tone.Mint, Text("GetReward"), ClickReward, width: 400, height: 124, Icons.Gem).WithPrice().InButtonRow());

    int RewardGems => GemsPerKind * index_0;

    /// <summary>Announces a kind just met on the street, over the dim background.</summary>
    public static void Announce(int kind) =>
        Popups.ShowPopup(PopupType.GhostInfo, bBg: true, index0: kind, index1: Announcement);

    public static void OpenFromAlbum(int kind) => Popups.ShowPopup(PopupType.GhostInfo, index0: kind, index1: FromAlbum);

    public override void RefreshPopup()
    {
        Describe(Ghost.SpriteOf(index_0), Text("GhostName", index_0), Text("GhostText", index_0));
        Title = Text(index_1 == Announcement ? "NewGhost" : "GhostInfo");
        buttonCloseBack!.Interactable = index_1 != Announcement;
        buttonReward.Detail.Text = $"{RewardGems}";
        buttonOk.Active = Data.ghostData.getReward[index_0];
        buttonReward.Active = !buttonOk.Active;
    }

    void ClickReward()
    {
        Data.ghostData.getReward[index_0] = true;
        Data.SaveGhostData();
        Hub.ShowGetRewardEffect(RewardKind.Gem, new(-37, -450), RewardGems, RewardGems, GetGemType.NewFood);
        buttonReward.Active = false;
        CloseAfter(0.5f);
    }
}

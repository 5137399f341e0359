namespace Moonrest.Game;

/// <summary>The profile of the manager portrait given as the first argument.</summary>
public sealed class PopupManagerInfo : PopupProfile
{
    public PopupManagerInfo() : base(PopupType.ManagerInfo, title: "ManagerInfo") => portrait.Scaled(2.4f);

    public static void Open(int portrait) => Popups.ShowPopup(PopupType.ManagerInfo, index0: portrait);

    public override void RefreshPopup() =>
        Describe(StaffLooks.Portrait(index_0), Text("ManagerName", index_0), Text("ManagerText", index_0));
}

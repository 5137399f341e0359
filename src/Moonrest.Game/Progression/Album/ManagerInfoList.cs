/*
 * Adds a name to an album portrait and opens the manager's profile on a click. The name is set
 * once, and ShowManager reveals it only when the album reports the manager as owned.
 */
namespace Moonrest.Game;

/// <summary>A manager's portrait in the album.</summary>
public sealed class ManagerInfoList : AlbumCell
{
    readonly Label textName;

    public ManagerInfoList(int index) : base(
        new Picture(StaffLooks.Portrait(index)).At(0, 22), () => PopupManagerInfo.Open(index))
    {
        textName = Theme.Caption(Text("ManagerName", index), width: 230, size: 30).At(0, -96);
        this.Sized(256, 264).Showing(textName);
    }

    public void ShowManager(bool owned)
    {
        ShowKnown(owned);
        textName.Active = owned;
    }
}

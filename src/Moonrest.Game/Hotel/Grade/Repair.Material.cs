/*
 * Each page refresh writes the stock and restarts a check of the advert button, which repeats each
 * second while the cooldown runs. GetAdReward pays out and refreshes the page, which starts the
 * check again.
 */
namespace Moonrest.Game;

// The construction material, and the advert that adds to it while the hotel is short.
public sealed partial class Repair
{
    static int MaterialPerAdvert => DataLoader.GetIntValue("MaterialPerAdvert", 0);

    Routine? checkMaterialADTime;

    public void GetAdReward()
    {
        // Set before the refresh, whose check would otherwise find no cooldown and end at once.
        Data.gameData.strRebuildMaterialADTime = TimeStamp.Now();
        Data.AddGoods(RewardKind.Material, MaterialPerAdvert);
        RefreshRepair();
    }

    void RefreshRebuildMaterial()
    {
        textMaterialNum.Text = $"{Data.gameData.rebuildMaterial}";
        Restart(ref checkMaterialADTime, StartCheckMaterialADTime());
    }

    IEnumerable<Wait> StartCheckMaterialADTime() => Routine.While(1, CheckMaterialADTime);

    /// <summary>Whether the cooldown is still running.</summary>
    bool CheckMaterialADTime()
    {
        var isCooling = AdCooldown.SecondsLeft(ref Data.gameData.strRebuildMaterialADTime) > 0;
        // During the cooldown the button stays even if the material now suffices; the last check
        // then hides it.
        buttonMaterialAD.Active = isCooling || Data.gameData.rebuildMaterial < Hub.upgradeNeedMaterial;
        buttonMaterialAD.Refresh();
        return isCooling;
    }

    static void ClickMaterialAD() =>
        Popups.ShowPopupAD(Text("RepairMaterialAD"), Text("GetMaterialAD").Fill(MaterialPerAdvert), Text("RepairMaterialAD"), RewardAdType.GetMaterial);
}

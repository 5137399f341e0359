namespace Moonrest.Tools;

/// <summary>Takes the next hotel grade as soon as it is offered, and watches adverts for the material.</summary>
sealed class Upgrading(Hand hand) : Activity(hand)
{
    const float CurtainSeconds = 5;

    public override float Rest => 5;

    public override bool IsDue => Page.Upgrade.IsOpenByLevel() && (Hub.CheckCanRepair() || CanEarnMaterial);

    static bool CanEarnMaterial => !Hub.repair.CheckGradeMaterial() && IsAdvertReady(Data.gameData.strRebuildMaterialADTime);

    public override bool Do() => Hand.Open(Page.Upgrade) && (CanEarnMaterial ? EarnMaterial() : Upgrade());

    bool EarnMaterial() => Hand.TapNext(Hub.repair.buttonMaterialAD.buttonAD) && ConfirmAdvert();

    bool Upgrade() => Hand.TapNext(Hub.repair.buttonList) && Hand.TapNext(Popups.Get<PopupUpgrade>().buttonUpgrade)
        && Hand.WaitFor(() => GameManager.instance is { curtainLayer.IsClosed: true }, CurtainSeconds);
}

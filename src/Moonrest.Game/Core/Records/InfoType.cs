/*
 * Values run from 0 to 13 in declaration order, one per slot, so reordering names would relabel
 * stored counts.
 */
namespace Moonrest.Game;

/// <summary>A slot of <see cref="MonitorInfoData.totalInfo"/>.</summary>
public enum InfoType
{
    InfoSpeaker,
    InfoGift,
    InfoCheckIn,
    InfoCollectGold,
    InfoManager,
    InfoCook,
    InfoItemUpgrade,
    InfoFront,
    InfoAngry,
    InfoElevator,
    InfoOrder,
    InfoClean,
    InfoMerge,
    InfoZombie,
}

/*
 * Kinds of reward; CheckGhostGuideReward returns their number plus 1, so Gem gives 1.
 */
namespace Moonrest.Game;

public enum RewardKind { Gem, ManagerCard, Coin, Bell, Red, Gold, Material }

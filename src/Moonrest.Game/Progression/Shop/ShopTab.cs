/*
 * Numbers the shop's sections as their tabs; Current leaves the list unmoved.
 */
namespace Moonrest.Game;

public enum ShopTab { Current = -1, Packages, Boosts, Goods, Gems }

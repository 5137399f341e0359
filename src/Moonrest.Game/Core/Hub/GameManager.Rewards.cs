namespace Moonrest.Game;

public sealed partial class GameManager
{
    /// <summary>
    /// Credits and saves a reward at once, then flies up to ten of <paramref name="num"/> icons from a canvas point to
    /// its counter. Gold is only shown: the caller credits it.
    /// </summary>
    public void ShowGetRewardEffect(RewardKind type, Vector2 pos, int num, int rewardNum, GetGemType gemType = GetGemType.None)
    {
        emptyLayer.NoteBalance(type);
        if (type == RewardKind.Gem)
            Data.SetGetGem(gemType, rewardNum, bRefresh: num < 1);
        Data.AddGoods(type, rewardNum);
        if (num > 0)
            emptyLayer.Fly(type, pos, num);
    }
}

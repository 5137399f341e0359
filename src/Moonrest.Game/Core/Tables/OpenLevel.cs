namespace Moonrest.Game;

/// <summary>The hotel levels at which the features open.</summary>
public static class OpenLevel
{
    public const int Staff = 3, Map = 3, SuperManager = 3;
    public const int Monitor = 4, VisitReward = 4;
    public const int Kitchen = 5, Upgrade = 6, Lab = 7, MiniGame = 8;
}

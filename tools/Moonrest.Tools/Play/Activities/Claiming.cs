namespace Moonrest.Tools;

/// <summary>Claims finished missions, and then the cleared set.</summary>
sealed class Claiming(Hand hand) : Activity(hand)
{
    public override bool IsDue => Next is not null;

    static Button? Next =>
        Hub.mission.listMissionSet.Select(card => card.buttonReward).Append(Hub.mission.buttonClear).FirstOrDefault(Hand.Offers);

    public override bool Do() => TapInHotel(Next);
}

namespace Moonrest.Game;

/// <summary>The lab's items, named by what they improve. A value is its slot in <see cref="ArtifactData"/>.</summary>
public enum Item
{
    CookCapacity,
    DeskTime,
    WalkTime,
    DeskChance,
    Experience,
    ElevatorTime,
    CallingGauge,
    StayTime,
    LevelUpDiscount,
}

namespace Moonrest.Game;

/// <summary>The first four are the front-desk team, with one post each; the rest work on floors.</summary>
public enum ManagerType
{
    Front,
    Pr,
    Enter,
    Elevator,
    Clean,
    Gold,
    Cs,
}

public enum BoostState
{
    Never = -1,
    Idle,
    Boosting,
    Cooling,
}

public sealed class Manager
{
    public const int SuperGrade = 4;
    public const int FirstSuperIndex = 10000;
    public const int OffDuty = -1, DeskPost = 1;

    public ManagerType type;

    /// <summary>The portrait; a super manager has <see cref="FirstSuperIndex"/> plus its type.</summary>
    public int index;
    public int grade;

    /// <summary>The seconds that its task takes; for cleaning and guest service, the seconds that it saves.</summary>
    public float stats;

    /// <summary>Guests served at once.</summary>
    public int ghost;
    public BoostState boostingState;

    /// <summary>When the current cool-down began.</summary>
    public string strManagerBoostingCoolTime = "";

    /// <summary>When the current boost began.</summary>
    public string strManagerBoostingPlayTime = "";

    /// <summary>The advert that shortens the current cool-down is still on offer.</summary>
    public bool bCanAdBoost;

    /// <summary>On duty, a floor manager has its floor's index and a front-desk manager has <see cref="DeskPost"/>.</summary>
    public int workingFloor = OffDuty;

    /// <summary>Its place among those hired with its face, given once and shown in its name (1 is plain); 0 until given.</summary>
    [AddedLater]
    public int nameNumber;

    public bool IsSuper => grade == SuperGrade;

    public bool IsOnDuty => workingFloor != OffDuty;

    public bool IsFloorTeam => type >= ManagerType.Clean;
}

namespace Moonrest.Game;

/// <summary>The visit streak and the super-manager offer.</summary>
public sealed class UpdateAData
{
    /// <summary>Visit rewards taken in this streak.</summary>
    public int visitRewardNum;
    public string strVisitRewardTime = "";

    /// <summary>Adverts watched to repair a broken streak.</summary>
    public int visitADNum;

    /// <summary>When the offer began.</summary>
    public string strSuperManagerTime = "";

    /// <summary>By front-desk <see cref="ManagerType"/>.</summary>
    public bool[] getSuperManager = new bool[4];

    public UpdateAData Reset()
    {
        visitRewardNum = visitADNum = 0;
        strVisitRewardTime = strSuperManagerTime = TimeStamp.Now();
        Array.Clear(getSuperManager);
        return this;
    }
}

namespace Moonrest.Game;

/// <summary>The item lab. The arrays are indexed by <see cref="Item"/>.</summary>
public sealed class ArtifactData
{
    public const int Items = 9;
    public const int NotMade = -1, BeingMade = 0, TopGrade = 17;

    /// <summary><see cref="NotMade"/>, then <see cref="BeingMade"/>, and from 1 the grade of a made item.</summary>
    public int[] grade = new int[Items];
    public string[] strStartMakingTime = new string[Items];
    public string strMakingADTime = "";
    public string strUpgradeADTime = "";

    /// <summary>Finished items that wait for their result screen, oldest first.</summary>
    public List<int> listOpenIndex = [];

    public ArtifactData Reset()
    {
        Array.Fill(grade, NotMade);
        Array.Fill(strStartMakingTime, "");
        strMakingADTime = strUpgradeADTime = "";
        listOpenIndex.Clear();
        return this;
    }
}

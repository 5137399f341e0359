namespace Moonrest.Game;

/// <summary>The guide's current step, which is saved at every change.</summary>
public sealed class TutorialManager : Singleton<TutorialManager>
{
    public GuideType GetSelectGuide() => Data.gameSubData.selectGuideType;

    public void SetSelectGuide(GuideType type)
    {
        Data.gameSubData.selectGuideType = type;
        Data.SaveGameSubData();
    }

    /// <summary>Every one-off guide lies beyond the opening tutorial too.</summary>
    public bool GetEndTutorial() => GetSelectGuide() > GuideType.Goodbye;
}

namespace Moonrest.Game;

/// <summary>Names each language, and asks about it, in its own words.</summary>
public sealed class PopupLanguage : PopupBasic
{
    /// <summary>By <see cref="Language"/>.</summary>
    public readonly TextButton[] button;

    Language selectLanguage;

    public PopupLanguage() : base(PopupType.Language, title: "PopupSettingLanguageText", size: (720, 480)) =>
        Panel.Add(button = [Choice(Language.English).At(0, 60), Choice(Language.Korean).At(0, -100)]);

    TextButton Choice(Language language)
    {
        var inUse = language == TextLoader.Readable(Data.gameData.language);
        var name = TextLoader.GetLanguageText("Language", language);
        var choice = Theme.Button(Tone.Violet, name, () => Confirm(language), width: 520, height: 124);
        return inUse ? choice.Showing(Theme.Icon(Icons.Check).At(-195, 4)) : choice;
    }

    void Confirm(Language language)
    {
        selectLanguage = language;
        Popups.ShowPopupYesNo(Word("Title"), Word("ChangeLanguage"), ChangeLaguage, Word("Yes"), Word("No"));

        string Word(string key) => TextLoader.GetLanguageText(key, language);
    }

    /// <summary>Screens read their texts as they are built, so the game starts again from the title.</summary>
    void ChangeLaguage()
    {
        Data.SetLanguage(selectLanguage);
        TextLoader.bLoad = false;
        TextLoader.Init();
        Stage.Current.Load(() => new TitleScene());
    }
}

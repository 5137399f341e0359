using System.Globalization;

namespace Moonrest.Game;

/// <summary>Stays over every scene while the game cannot save, and goes once a write has succeeded.</summary>
public sealed class SaveNotice : Node, IUpdatable
{
    const float TextWidth = 820, TextHeight = 84, Padding = 56, Edge = 5;

    /// <summary>Clear of the buttons that stand on the bottom menu, on the cobbles below the street.</summary>
    const float AboveMenu = 150;

    readonly Label text = Theme.Body(width: TextWidth, height: TextHeight, size: 34).Colored(Color.White);
    readonly Box plate = Theme.Plate(0, 0, cornerRadius: 30);
    readonly Box edge = new Box(Palette.Berry, cornerRadius: 30 + Edge).Hidden();

    SaveTrouble? shown;
    Language shownIn;

    public SaveNotice()
    {
        edge.Anchored(Anchor.Bottom).Ordered(Layer.Notice).With(plate.With(text));
        this.Stretched().Add(edge);
    }

    /// <summary>The question that a quit asks while the game cannot save, in the player's language.</summary>
    public static (string Title, string Message, string Quit, string Stay) QuitQuestion(SaveTrouble trouble) =>
        (Text("SaveQuitTitle"), Text("SaveQuitText").Fill(trouble.Since.ToString("HH:mm", CultureInfo.InvariantCulture), Describe(trouble)),
            Text("SaveQuitAnyway"), Text("SaveQuitStay"));

    public void Update(float deltaTime)
    {
        var trouble = Stage.Current.Platform.Preferences.Trouble;
        if (trouble == shown && Data.gameData.language == shownIn)
            return;
        (shown, shownIn) = (trouble, Data.gameData.language);
        edge.Active = trouble is not null;
        if (trouble is null)
            return;
        text.Text = Text("SaveFailing").Fill(Describe(trouble));
        plate.Size = text.PreferredSize + new Vector2(Padding, Padding / 2);
        edge.Size = plate.Size + new Vector2(2 * Edge);
        edge.Position = new(0, Layout.BottomInset + Layout.BottomMenuHeight + AboveMenu + edge.Size.Y / 2);
    }

    /// <summary>
    /// In the player's words and language. The system's own account of the failure, which it gives in English
    /// whatever the player reads, goes to the log.
    /// </summary>
    static string Describe(SaveTrouble trouble) => Text(trouble.DiskFull ? "SaveDiskFull" : "SaveCannotWrite");
}

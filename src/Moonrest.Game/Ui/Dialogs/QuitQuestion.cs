namespace Moonrest.Game;

/// <summary>
/// Asks, over whatever scene is open, before a quit would lose what could not be saved. It is the game's own popup,
/// drawn with its own letters, so it reads the same on every system and in every language.
/// </summary>
public sealed class QuitQuestion : Node, IUpdatable
{
    const float PopInSeconds = 0.4f;

    readonly Picture panel = Theme.Panel(870, 760).Blocking();
    readonly Ribbon title = new Ribbon().Anchored(Anchor.Top).At(0, -8);
    readonly Label message = Theme.Body(width: 700, height: 280).At(0, -40);
    readonly ButtonNo stay;
    readonly ButtonYes quit;
    readonly PressGuard guard = new(() => PopInSeconds);

    public QuitQuestion()
    {
        stay = new ButtonNo(Stay);
        quit = new ButtonYes(Quit);
        panel.Add(
            title,
            Theme.Well(770, 480).At(0, 65),
            new Node().At(0, 200).With(new Picture("Sprite/Guide/portrait").Scaled(0.4f)),
            message,
            stay.InButtonRow(-190),
            quit.InButtonRow(190));
        this.Stretched().Blocking().Ordered(Layer.Question).Hidden().Add(new Box(Palette.Dim).Stretched(), panel, guard);
    }

    /// <summary>The player chose to quit all the same.</summary>
    public bool IsAgreed { get; private set; }

    public bool IsAsking => Active;

    /// <summary>Opens the question, unless it is open already; a quit waits for its answer.</summary>
    public void Ask(SaveTrouble trouble)
    {
        if (Active)
            return;
        (title.Text, message.Text, quit.Caption.Text, stay.Caption.Text) = SaveNotice.QuitQuestion(trouble);
        Active = true;
        panel.PopIn(seconds: PopInSeconds);
        Sound.PlaySfx(Sfx.Pop);
    }

    public void Update(float deltaTime)
    {
        // The back key answers as closing a popup does, before any scene beneath can take it.
        if (Active && Stage.Current.Input.TakeKey(Key.Back))
            Stay();
    }

    void Stay() => Active = false;

    void Quit()
    {
        IsAgreed = true;
        Active = false;
        Stage.Current.Platform.Host.Quit();
    }
}

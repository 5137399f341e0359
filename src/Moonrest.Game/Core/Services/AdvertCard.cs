/*
 * Plays an advert as a full-screen card and reports to AdManager through the two closed events.
 * Both kinds go through Show, which picks a poster, starts the gauge and runs CountDown. The end
 * of the countdown answers true and the close button false, both by way of Close. One answer field
 * serves both kinds, so a second Show would replace the first one's handlers.
 */
namespace Moonrest.Game;

/// <summary>Stands in for the advert networks: five seconds of a poster from the ghosts' world, over everything else.</summary>
public sealed class AdvertCard(AdNetwork readyNetwork) : Node, IAdLayer
{
    public const int Seconds = 5;
    const int Posters = 4;

    public readonly Button buttonClose = Theme.CloseButton().At(430, 670);
    readonly Picture poster = new Picture().At(0, 170);
    readonly Label textName = Theme.Heading(width: 820).At(0, -295).Colored(Palette.Gold);
    readonly Label textLine = Theme.Body(width: 800, height: 100).At(0, -385);
    readonly Gauge countdown = new Gauge(Tone.Mint, 800, 56).At(0, -500);
    readonly Label textWait = Theme.Caption().At(0, -500);
    readonly Label textHint = Theme.Note(width: 800).At(0, -575);
    readonly Ribbon title = new Ribbon().At(0, 670);
    Action<bool>? answer;
    int shown;

    public event Action<bool>? RewardedClosed, InterstitialClosed;

    public bool IsInterstitialReady => readyNetwork != AdNetwork.None;

    // The card collects nothing and asks no network, so it has no use for either.
    public void GrantConsent() { }

    public void SetTestDevices(IReadOnlyList<string> deviceIds) { }

    /// <summary>
    /// With readyNetwork at None, neither network that AdManager asks for matches, so its request
    /// fails and the NoAd popup appears.
    /// </summary>
    public bool IsRewardedReady(AdNetwork network) => network == readyNetwork;

    public void ShowRewarded(AdNetwork network) => Show(RewardedClosed);

    public void ShowInterstitial() => Show(InterstitialClosed);

    protected override void OnCreate()
    {
        this.Stretched().Blocking().Ordered(Layer.Advert).Hidden().Add(
            Theme.Night(), Theme.Panel(920, 1340), title, poster, textName, textLine, countdown, textWait,
            textHint, buttonClose);
        buttonClose.OnClick = () => Close(watched: false);
    }

    void Show(Action<bool>? onClosed)
    {
        // Posters take turns: showings one to four use 0 to 3, and the fifth starts again at 0.
        var index = shown++ % Posters;
        answer = onClosed;
        poster.Sprite = $"Sprite/Advert/poster_{index}";
        (title.Text, textHint.Text) = (Text("Advert"), Text("AdvertCloseHint"));
        (textName.Text, textLine.Text) = (Text("AdvertName", index), Text("AdvertLine", index));
        Active = true;
        poster.PopIn(from: 0.8f);
        // Ends a fill that an early close may have left running, so that two tweens never drive
        // one gauge.
        countdown.StopTweens();
        countdown.Tween().Drive(Seconds, progress => countdown.Fill = progress, Ease.Linear);
        Run(CountDown());
    }

    IEnumerable<Wait> CountDown()
    {
        // Shows 5, 4, 3, 2, 1 for a second each, which matches the gauge's linear fill over the
        // same Seconds.
        for (var left = Seconds; left > 0; left--)
        {
            textWait.Text = Text("AdvertWait").Fill(left);
            yield return Wait.Seconds(1);
        }
        Close(watched: true);
    }

    void Close(bool watched)
    {
        Active = false;
        // AdManager's handlers only set flags here; the payout or release follows in its Update.
        answer?.Invoke(watched);
    }
}

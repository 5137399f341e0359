namespace Moonrest.Game;

/// <summary>A row of the quest board: a goal, the way towards it, and a button that lights up when its reward is ready.</summary>
public abstract class QuestRow : Node
{
    public const float RowWidth = 806, RowHeight = 210;

    public readonly TextButton buttonGet;

    readonly Picture lightImage = Theme.Rays(220).At(295, 0);
    readonly Gauge gauge;
    readonly Label textCount = Theme.Caption(width: 380, size: 30);

    protected QuestRow(Picture icon, string name, Tone gaugeTone, RewardKind reward, int amount)
    {
        gauge = new Gauge(gaugeTone, 420, 50).At(-30, -42).With(textCount);
        buttonGet = Theme.Button(Tone.Mint, $"{amount}", ClickGet, width: 170, height: 100, Icons.Of(reward))
            .At(lightImage.Position);
        this.Sized(RowWidth, RowHeight - 10).Docked(Anchor.Top).Add(
            Theme.Card(RowWidth, RowHeight - 10), Theme.Well(130, 130).At(-320, 0).With(icon),
            Theme.Caption(name, width: 430, size: 36).Aligned(Anchor.Left).At(-238, 34), gauge, lightImage, buttonGet);
    }

    protected static PopupQuest Board => Popups.Get<PopupQuest>();

    /// <summary>Where on the canvas a reward leaves from, if the top row's leaves from <paramref name="topRowY"/>.</summary>
    protected Vector2 FlightStart(float topRowY) => new(340, topRowY + Y + Parent!.Y);

    protected void ShowProgress(long count, long target, float fill, bool ready)
    {
        (textCount.Text, gauge.Fill) = ($"{count}/{target}", fill);
        lightImage.Active = buttonGet.Interactable = ready;
        buttonGet.Scaled(ready ? 1.1f : 0.9f);
    }

    protected abstract void ClickGet();
}

namespace Moonrest.Game;

/// <summary>A handful of icons that scatter from one canvas point and dive into another, one after another.</summary>
public sealed record RewardFlight(RewardKind Kind, Vector2 From, Vector2 To, int Count)
{
    /// <summary>Icons swell to twice their scale, so they are drawn small.</summary>
    const float IconSize = 44;

    /// <summary>Seconds between two icons.</summary>
    public float Step { get; init; } = Count < 4 ? 0.2f : 0.1f;

    public Vector2 Scatter { get; init; } = new(60, 30);

    public bool Silent { get; init; }

    public float LastDelay => Step * (Count - 1);

    /// <param name="layer">A node at the middle of the canvas.</param>
    public void Launch(Node layer)
    {
        for (var i = 0; i < Count; i++)
        {
            var icon = Theme.Icon(Icons.Of(Kind), IconSize).At(From);
            var rest = From + new Vector2(Dice.Float(-Scatter.X, Scatter.X), Dice.Float(-Scatter.Y, Scatter.Y));
            var scatterTime = Step * i + 0.3f;
            layer.Add(icon);
            icon.Tween().ScaleTo(2, 1, Ease.OutBack);
            icon.Tween().MoveTo(rest, scatterTime, Ease.OutSine)
                .Then().MoveTo(To, 1, Ease.InBack)
                .Then().ScaleTo(0, 0.2f, Ease.OutBack)
                .Then(icon.Destroy);
            if (!Silent)
                Sound.PlaySfxDelay(Sfx.Pop, scatterTime + 0.9f);
        }
    }
}

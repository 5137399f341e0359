namespace Moonrest.Game;

/// <summary>The hall in the look of a hotel grade and the street before it, with their lamps and fireflies.</summary>
sealed class LobbyScenery : Node
{
    static readonly Lamp[] StreetLamps = [new(-172, 646, 1), new(172, 646, 1), new(-434, 542, 0.5f)];
    static readonly Vector2[] Fireflies =
        [new(-470, 420), new(-300, 300), new(-90, 390), new(130, 270), new(310, 430), new(500, 650)];

    /// <summary>The grade that each look begins at, the number of its picture, and its lamps.</summary>
    static readonly Hall[] Halls =
    [
        new(0, 0, [new(-408, 1290, 1.2f), new(-132, 1460, 0.8f), new(124, 1438, 0.8f), new(-488, 1468, 0.4f)]),
        new(1, 2, [new(-155, 1436, 0.8f), new(155, 1436, 0.8f), new(-262, 1212, 0.7f)]),
        new(3, 5, [new(-144, 1445, 0.8f), new(144, 1445, 0.8f), new(-504, 1205, 0.6f), new(506, 1195, 0.6f)]),
        new(5, 8, [new(-188, 1465, 1), new(188, 1465, 1), new(-361, 1292, 0.6f)]),
    ];

    readonly Picture frontImageUpgrade = new Picture().Pivoted(Anchor.Top).At(0, TowerLayout.FirstFloorY);
    Node? hallLamps;

    public LobbyScenery()
    {
        Add(frontImageUpgrade, new Picture("Sprite/Front/street").Pivoted(Anchor.Bottom), Light(StreetLamps));
        Add([.. Fireflies.Select(Firefly)]);
    }

    public void ShowGrade(int grade)
    {
        var hall = Halls.Last(hall => hall.FromGrade <= grade);
        frontImageUpgrade.Sprite = $"Sprite/Front/front_bg_{hall.Picture}";
        hallLamps?.Destroy();
        Add(hallLamps = Light(hall.Lamps));
    }

    static Node Light(Lamp[] lamps) => new Node().With([.. lamps.Select(Glow)]);

    // Every light has a rhythm of its own, so that no two flicker in step.
    static Picture Glow(Lamp lamp, int order) =>
        new Picture("Sprite/Front/glow").At(lamp.X, lamp.Y).Scaled(lamp.Size).Flicker(0.3f, 0.7f, 1.1f + 0.27f * order);

    static Picture Firefly(Vector2 home, int order)
    {
        var fly = Theme.Glow(30, Palette.Lamp).At(home).Flicker(0.1f, 1, 1.7f - 0.15f * order);
        fly.Tween().MoveXTo(home.X + (order % 2 == 0 ? 90 : -90), 5 + 0.7f * order, Ease.InOutSine).Loop(backAndForth: true);
        fly.Tween().MoveYTo(home.Y + 45, 1.8f + 0.3f * order, Ease.InOutSine).Loop(backAndForth: true);
        return fly;
    }

    readonly record struct Lamp(float X, float Y, float Size);

    sealed record Hall(int FromGrade, int Picture, Lamp[] Lamps);
}

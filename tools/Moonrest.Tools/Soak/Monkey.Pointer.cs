namespace Moonrest.Tools;

sealed partial class Monkey
{
    /// <summary>How often each kind of control has been aimed at, by what it does.</summary>
    readonly Dictionary<object, int> uses = [];

    Rect Canvas => Rect.Around(Vector2.Zero, game.Stage.CanvasSize);

    Input Input => game.Stage.Input;

    void TapControl()
    {
        // An advert would otherwise nearly always be skipped, as its one control closes it.
        if (game.Advert.IsShown)
            SeeAdvertOut();
        else
            game.TapAt(Aim());
    }

    void TapRepeatedly()
    {
        var point = Aim();
        for (var taps = random.Next(2, 5); taps > 0; taps--)
        {
            QueueTap(point);
            game.Advance(random.Pick(0, 0.01f, 0.15f, 0.45f));
        }
        game.Frame();
    }

    /// <summary>Uses up whatever the control spends, and then taps whatever takes its place.</summary>
    void Drum()
    {
        var (point, gap) = (Aim(), random.Between(0, 0.5f));
        for (var taps = random.Next(5, 30); taps > 0; taps--)
        {
            game.TapAt(point);
            game.Advance(gap);
        }
    }

    void TapTwoControls()
    {
        QueueTap(Aim());
        if (random.OneIn(4))
            Input.QueueKey(Key.Back);
        game.TapAt(Aim());
    }

    void TapAnywhere() => game.TapAt(random.PointIn(Canvas));

    /// <summary>Lets the game move on, or a key come in, between the press and its release.</summary>
    void HoldControl()
    {
        var point = Aim();
        Input.QueuePress(point);
        game.Frame();
        random.Pick<Action>(Wait, PressKey, Minimise)();
        Input.QueueRelease(point);
        game.Frame();
    }

    void DragControl()
    {
        if (GameManager.instance is { cook.IsShown: true } && !random.OneIn(4))
            DragFood();
        else
            game.Drag(Aim(), Aim(), frames: random.Next(1, 6));
    }

    /// <summary>Mostly onto its like, and otherwise onto another plate or the bin.</summary>
    void DragFood()
    {
        var plates = Hub.cook.listDish.Where(plate => plate.IsShown).ToList();
        var from = random.Pick(plates);
        var like = plates.Find(plate => plate != from && plate.cookIndex == from.cookIndex);
        var to = like is null || random.OneIn(4) ? random.Pick<Node>(random.Pick(plates), Hub.cook.trashArea) : like;
        game.Drag(from.CanvasPosition, to.CanvasPosition, frames: random.Next(1, 4));
    }

    void DragAnywhere() => game.Drag(random.PointIn(Canvas), random.PointIn(Canvas), frames: random.Next(1, 10));

    void TurnWheel()
    {
        Input.QueueWheel(random.PointIn(Canvas), random.Between(-12, 12));
        game.Frame();
    }

    void QueueTap(Vector2 point)
    {
        Input.QueuePress(point);
        Input.QueueRelease(point);
    }

    /// <summary>A point on a control that would take the press. The kinds that have been tried least are favoured.</summary>
    Vector2 Aim()
    {
        var byLuck = game.Stage.Visible().OfType<Control>()
            .Where(control => control is not (ScrollView or Button { Interactable: false }) && (shops || !IsGrant(control)))
            .OrderBy(control => random.NextDouble() * Math.Sqrt(1 + uses.GetValueOrDefault(KindOf(control))));
        foreach (var control in byLuck.ToList())
        {
            var point = random.PointIn(control.CanvasRect);
            if (game.Stage.HitTest(point) != control)
                continue;
            uses[KindOf(control)] = uses.GetValueOrDefault(KindOf(control)) + 1;
            return point;
        }
        return random.PointIn(Canvas);
    }

    static bool IsGrant(Control control) => (control.Closest<ShopOffer>() ?? control.Closest<ShopGemList>() as Node) is not null;

    static object KindOf(Control control) => (control as Button)?.OnClick?.Method ?? (object)control.GetType();
}

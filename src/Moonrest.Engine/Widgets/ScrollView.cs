namespace Moonrest.Engine;

/// <summary>
/// A window onto taller content, moved by dragging or the wheel. The content's <see cref="Node.Y"/> is the scroll
/// position: 0 at its docked end, growing down a list docked at the top, falling up a tower docked at the bottom.
/// </summary>
public class ScrollView : Control, IUpdatable
{
    const float WheelSpeed = 900;
    const float Friction = 4.5f;
    const float RestSpeed = 10;

    float velocity, lastPointerY, draggedThisFrame;
    bool dragging;

    public ScrollView(Anchor? dock = null)
    {
        ClipsChildren = true;
        Add(Content.Docked(dock ?? Anchor.Top));
    }

    /// <summary>Give it the height of what it holds. Rows hang from it with the same dock.</summary>
    public Node Content { get; } = new();

    /// <summary>Turning it off also ends a drag or a glide under way.</summary>
    public bool Scrollable
    {
        get;
        set
        {
            field = value;
            if (!value)
                (dragging, velocity) = (false, 0);
        }
    } = true;

    /// <summary>How much of the content is out of view.</summary>
    public float Range => Math.Max(0, Content.Height - ActualSize.Y);

    /// <summary>Moves to a scroll position, or as near as the content allows, ending any movement under way.</summary>
    public Tween ScrollTo(float y, float seconds = 0)
    {
        StopGliding();
        Content.StopTweens();
        if (seconds == 0)
            Content.Y = Clamp(y);
        return Content.Tween().MoveYTo(Clamp(y), seconds);
    }

    public void StopGliding() => velocity = 0;

    public void Update(float deltaTime)
    {
        if (dragging && deltaTime > 0)
        {
            velocity = float.Lerp(velocity, draggedThisFrame / deltaTime, 0.5f);
            draggedThisFrame = 0;
        }
        else if (Math.Abs(velocity) > RestSpeed)
        {
            var y = Content.Y + velocity * deltaTime;
            Content.Y = Clamp(y);
            velocity = Content.Y == y ? velocity * MathF.Exp(-Friction * deltaTime) : 0;
        }
    }

    internal void OnWheel(float notches)
    {
        if (Scrollable)
            velocity -= notches * WheelSpeed;
    }

    protected internal override void OnPress(Vector2 point) => (dragging, lastPointerY) = (Scrollable, point.Y);

    protected internal override void OnDrag(Vector2 point)
    {
        if (!dragging)
            return;
        Content.Y = Clamp(Content.Y + point.Y - lastPointerY);
        draggedThisFrame += point.Y - lastPointerY;
        lastPointerY = point.Y;
    }

    protected internal override void OnRelease(Vector2 point, bool over) => OnCancel();

    protected internal override void OnCancel() => (dragging, draggedThisFrame) = (false, 0);

    protected override void OnHide() => StopGliding();

    float Clamp(float y) => Content.Anchor == Anchor.Bottom ? Math.Clamp(y, -Range, 0) : Math.Clamp(y, 0, Range);
}

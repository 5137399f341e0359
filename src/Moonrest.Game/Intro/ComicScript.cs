namespace Moonrest.Game;

/// <summary>
/// One step of a page's script: a tween in the comic's own words. Calls chained one after another run together,
/// and <see cref="Then()"/> or <see cref="Wait"/> lets them all end first. Times are in seconds.
/// </summary>
sealed class ComicScript(Node view)
{
    public const float Fade = 0.5f;

    /// <summary>For what must be there almost at once.</summary>
    public const float Flash = 0.1f;

    readonly Tween tween = view.Tween();

    public ComicScript Zoom(float zoom, float x, float y, float over) => Pan(x, y, over).With(view, t => t.ScaleTo(zoom, over));

    public ComicScript ZoomOut(float over) => Zoom(1, 0, 0, over);

    public ComicScript Pan(float x, float y, float over) => With(view, t => t.MoveTo(new(x, y), over));

    public ComicScript PanX(float x, float over) => With(view, t => t.MoveXTo(x, over));

    public ComicScript FadeIn(Node node, float over = Fade) => With(node, t => t.FadeTo(1, over));

    public ComicScript FadeOut(Node node) => With(node, t => t.FadeTo(0, Fade));

    /// <summary>Fades the nodes out, and then in again.</summary>
    public ComicScript Blink(params Node[] nodes)
    {
        Array.ForEach(nodes, node => FadeOut(node));
        Then();
        Array.ForEach(nodes, node => FadeIn(node));
        return this;
    }

    public ComicScript Grow(Node node, float over, Ease ease = Ease.OutQuad) => With(node, t => t.ScaleTo(1, over, ease));

    /// <summary>Types out a text that is already shown.</summary>
    public ComicScript Type(ComicText text, float over) => With(text, t => t.Type(text.Words, over));

    public ComicScript Type(ComicText text, float over, float fade) => Type(text, over).FadeIn(text, fade);

    /// <summary>Any other change to a node.</summary>
    public ComicScript With(Node node, Action<Tween> change)
    {
        change(tween.On(node));
        return this;
    }

    public ComicScript At(float seconds) => With(view, t => t.At(seconds));

    public ComicScript Wait(float seconds) => With(view, t => t.Wait(seconds));

    public ComicScript Then() => Wait(0);

    public void Then(Action next) => tween.Then(next);
}

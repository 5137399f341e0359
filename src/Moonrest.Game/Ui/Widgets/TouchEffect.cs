namespace Moonrest.Game;

/// <summary>Marks every press and sounds every release, in every scene.</summary>
public sealed class TouchEffect : Node
{
    readonly Rig touchAni = Theme.Effect("Animation/touch");

    public TouchEffect() => Add(touchAni.Ordered(Layer.Touch));

    protected override void OnCreate()
    {
        Stage.Current.Input.PointerPressed += point => touchAni.At(point).Flash("touch");
        Stage.Current.Input.PointerReleased += _ => Sound.PlaySfx(Sfx.Tap);
    }
}

using Engine.Ui;

namespace Game.Ui;

/// <summary>
/// A view that slides in and out by a position tween, with an input mask held from the start of each slide to its
/// end. The next slide goes in while <see cref="CanShow"/> is true, and each slide turns it over. Parked out of the
/// window the view is hidden, so nothing off screen is drawn or hit.
/// </summary>
public sealed class RuUISlideIn
{
    private readonly RuBhvUIMask? _mask;
    private readonly TweenPosition? _tween;

    public RuUISlideIn(RuBhvUIMask? mask, TweenPosition? tween)
    {
        _mask = mask;
        _tween = tween;
        _tween?.OnFinished.Add(() =>
        {
            _mask?.HideMask();
            if (CanShow) Park(_tween);
        });
        Park(_tween);
    }

    /// <summary>Hides a view parked out of the window by its slide.</summary>
    public static void Park(TweenPosition? tween) => tween?.GameObject.SetActive(false);

    /// <summary>Shows a parked view and slides it in.</summary>
    public static void SlideOut(TweenPosition? tween)
    {
        tween?.GameObject.SetActive(true);
        tween?.PlayForward();
    }

    public bool CanShow { get; set; } = true;

    public bool IsMaskShown => _mask?.IsShow == true;

    public void Slide()
    {
        _mask?.ShowMask();
        if (CanShow) SlideOut(_tween);
        else _tween?.PlayReverse();
        CanShow = !CanShow;
    }
}

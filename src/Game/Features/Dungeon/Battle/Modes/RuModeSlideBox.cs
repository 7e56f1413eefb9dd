using Engine.Ui;

namespace Game.Features.Dungeon.Battle.Modes;

/// <summary>
/// A box that a button slides out of view and back by its position tween; the button's arrow flips when the box is
/// away. The state changes when the tween ends, and the button is held disabled until then, so presses during the
/// slide neither stack end calls nor turn the box round half-way.
/// </summary>
public sealed class RuModeSlideBox
{
    private TweenPosition? _tween;
    private KaUIButton? _button;
    private KaUISprite? _arrow;

    public bool IsShowInfo { get; private set; } = true;

    public bool IsSliding { get; private set; }

    public void Init(GameObject? moving, KaUIButton? button, KaUISprite? arrow)
    {
        _tween = moving?.GetComponent<TweenPosition>();
        if (_tween is not null) _tween.Enabled = false;
        _button = button;
        _arrow = arrow;
        _button?.AddListener(_ => OnClickBtnRound());
    }

    public void OnClickBtnRound()
    {
        if (_tween is null || IsSliding) return;
        IsSliding = true;
        _button?.DisableButton("The box is moving");
        var hiding = IsShowInfo;
        _tween.OnFinished.Add(() => Arrived(!hiding), oneShot: true);
        if (hiding) _tween.PlayForward();
        else _tween.PlayReverse();
    }

    private void Arrived(bool shown)
    {
        IsSliding = false;
        IsShowInfo = shown;
        if (_arrow is not null) _arrow.Flip = shown ? UiFlip.Nothing : UiFlip.Horizontally;
        _button?.EnableButton();
    }
}

using Engine.Ui;

namespace Game.Features.Dungeon.Battle.Modes;

/// <summary>
/// A box that a button slides out of view and back by its position tween; the button's arrow flips when the box is
/// away. The state changes when the tween ends, and the button is held disabled until then, so presses during the
/// slide neither stack end calls nor turn the box round half-way. Away, the box's pieces beside the button are put
/// away too, so nothing stands parked past the window's edge; they come back as the box slides in.
/// </summary>
public sealed class RuModeSlideBox
{
    private TweenPosition? _tween;
    private KaUIButton? _button;
    private KaUISprite? _arrow;
    private readonly List<GameObject> _putAway = new();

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
        else
        {
            BringBack();
            _tween.PlayReverse();
        }
    }

    private void Arrived(bool shown)
    {
        IsSliding = false;
        IsShowInfo = shown;
        if (_arrow is not null) _arrow.Flip = shown ? UiFlip.Nothing : UiFlip.Horizontally;
        if (!shown) PutAway();
        _button?.EnableButton();
    }

    private void PutAway()
    {
        if (_button?.CachedTransform is not { Parent: { } box } own) return;
        for (int i = 0; i < box.ChildCount; i++)
            if (box.GetChild(i) is var piece && piece != own && piece.GameObject.ActiveSelf)
            {
                piece.GameObject.SetActive(false);
                _putAway.Add(piece.GameObject);
            }
    }

    private void BringBack()
    {
        foreach (var piece in _putAway) piece.SetActive(true);
        _putAway.Clear();
    }
}

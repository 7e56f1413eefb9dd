using Engine.Rendering;
using Engine.Ui;

namespace Game.Framework.Ui;

/// <summary>A button: clicks call the listeners; enabling paints the target sprite in the colour it had when wrapped.</summary>
public sealed class KaUIButton : KaUIEventWidget
{
    private readonly UiButton? _button;
    private readonly Color _defaultColor = Color.White;
    private readonly Action _onClick;

    public KaUIButton(string name, Transform transform) : base(name, transform)
    {
        _onClick = WidgetEventListener;
        _button = Require<UiButton>("UIButton");
        if (_button is null) return;
        _button.OnClick.Add(_onClick);
        _defaultColor = _button.DefaultColor;
    }

    public bool IsEnabled => _button is not null && _button.IsEnabled;

    public void EnableButton()
    {
        if (_button is null) return;
        if (TargetSprite is { } sprite) sprite.Color = _defaultColor;
        _button.Enabled = true;
        _button.IsEnabled = true;
    }

    public void DisableButton()
    {
        if (_button is null) return;
        if (TargetSprite is { } sprite) sprite.Color = _button.DisabledColor;
        _button.Enabled = false;
        _button.IsEnabled = false;
    }

    public void ChangeNormalSprite(string spriteName) => SetSprite(spriteName);

    public void SetSprite(string spriteName)
    {
        if (_button is not null) _button.NormalSprite = spriteName;
    }

    public void ChangeHoverSprite(string spriteName)
    {
        if (_button is not null) _button.HoverSprite = spriteName;
    }

    public void ChangePressSprite(string spriteName)
    {
        if (_button is not null) _button.PressedSprite = spriteName;
    }

    /// <summary>Empties the toolkit's click list (also what other code put there) and puts this wrapper's callback back.</summary>
    public void ClearBtnAllListener()
    {
        if (_button is null) return;
        _button.OnClick.Clear();
        _button.OnClick.Add(_onClick);
    }

    public Transform GetBtnTrans() => CachedTransform;

    private UiSprite? TargetSprite => _button?.TweenTarget.GetComponent<UiSprite>();
}

using Engine.Rendering;
using Engine.Ui;

namespace Game.Framework.Ui;

/// <summary>
/// A button: clicks call the listeners. Disabling draws its face in grey so a button that cannot act looks so;
/// enabling paints the face in the colour it had when wrapped. The face is the target's sprite, or, where the
/// button node carries none, the first sprite among its children (the generated buttons' background). A disabled
/// button is still shown, so whoever disables it says why: the reason is what a press on it then answers.
/// </summary>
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
        _defaultColor = Face?.Color ?? _button.DefaultColor;
    }

    public bool IsEnabled => _button is not null && _button.IsEnabled;

    /// <summary>What a press says while the button is disabled; null while it acts.</summary>
    public string? DisabledReason => _button is { IsEnabled: false, DisabledReason: { } reason } ? reason() : null;

    public void EnableButton()
    {
        if (_button is null) return;
        _button.Enabled = true;
        _button.IsEnabled = true;
        _button.DisabledReason = null;
        if (Face is { } sprite) sprite.Color = _defaultColor;
    }

    /// <summary>Greys the button; a press on it says <paramref name="reason"/>, the hero's own state that disables it.</summary>
    public void DisableButton(string reason) => DisableButton(() => reason);

    /// <summary>Greys the button; a press on it says the reason of that moment.</summary>
    public void DisableButton(Func<string?> reason)
    {
        if (_button is null) return;
        _button.IsEnabled = false;
        _button.DisabledReason = reason;
        // After the toolkit's own disabled tint, which only darkens a coloured face.
        if (Face is { } sprite) sprite.Color = UiWidget.GreySignal;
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

    private UiSprite? Face
    {
        get
        {
            if (_button?.TweenTarget is not { } target) return null;
            if (target.GetComponent<UiSprite>() is { } own) return own;
            foreach (var child in target.Transform.Children)
                if (child.GameObject.GetComponent<UiSprite>() is { } sprite) return sprite;
            return null;
        }
    }
}

using Engine.Rendering;
using Engine.Scenes;
namespace Engine.Ui;

/// <summary>
/// A clickable widget: shows its state on the target sprite (state sprites and colours) and runs
/// <see cref="OnClick"/> when clicked while enabled. A button disabled by <see cref="IsEnabled"/> neither lights nor
/// clicks, but a press on it is raised as the event system's <see cref="UiEventSystem.DisabledPress"/>, so that the
/// game can say why it does not act; a disabled behaviour receives no events at all.
/// </summary>
[SceneComponent("UiButton")]
public sealed class UiButton : Behaviour, IUiEventHandler, ISceneComponent
{
    private GameObject? _tweenTarget;
    private Color? _defaultColor;
    private string? _normalSprite;
    private UiButtonState _state;
    private bool _isEnabled = true;

    public UiCallbackList OnClick { get; private set; } = new();

    public object? UserData { get; set; }

    /// <summary>The object whose widget shows the state; this object by default.</summary>
    public GameObject TweenTarget
    {
        get => _tweenTarget.IsAlive() ? _tweenTarget : GameObject;
        set => _tweenTarget = value;
    }

    public Color HoverColor { get; set; } = new(0.88f, 0.88f, 0.88f, 1f);
    public Color PressedColor { get; set; } = new(0.72f, 0.72f, 0.72f, 1f);
    public Color DisabledColor { get; set; } = new(0.5f, 0.5f, 0.5f, 1f);

    /// <summary>The normal colour: the target widget's colour when first needed, unless set.</summary>
    public Color DefaultColor
    {
        get => _defaultColor ??= TargetWidget?.Color ?? Color.White;
        set => _defaultColor = value;
    }

    public string? NormalSprite
    {
        get => _normalSprite ??= (TargetWidget as UiSprite)?.SpriteName;
        set
        {
            _normalSprite = value;
            if (_state == UiButtonState.Normal) Apply();
        }
    }

    public string? HoverSprite { get; set; }
    public string? PressedSprite { get; set; }
    public string? DisabledSprite { get; set; }

    public UiButtonState State => _state;

    /// <summary>Why the button does not act while disabled, asked when it is pressed so; whoever disables it gives it.</summary>
    public Func<string?>? DisabledReason { get; set; }

    /// <summary>Enabled and clickable; setting it switches the state at once.</summary>
    public bool IsEnabled
    {
        get => _isEnabled && Enabled && (GameObject.GetComponent<UiCollider>()?.Enabled ?? true);
        set
        {
            _isEnabled = value;
            SetState(value ? UiButtonState.Normal : UiButtonState.Disabled);
        }
    }

    private UiWidget? TargetWidget => TweenTarget.GetComponent<UiWidget>();

    /// <summary>Shows a state now.</summary>
    public void SetState(UiButtonState state)
    {
        // The first change keeps what the target looked like as the normal colour and sprite.
        _ = DefaultColor;
        _ = NormalSprite;
        _state = state;
        Apply();
    }

    private void Apply()
    {
        var widget = TargetWidget;
        if (widget is null) return;
        // A shade that closes its popup on a click is a veil, not a control's face: hovered or pressed it stays the
        // veil it is, or the pointer beside the popup would light the whole screen behind it.
        widget.Color = widget.IsShade ? DefaultColor : _state switch
        {
            UiButtonState.Hover => HoverColor,
            UiButtonState.Pressed => PressedColor,
            UiButtonState.Disabled => DisabledColor,
            _ => DefaultColor,
        };
        if (widget is UiSprite sprite)
        {
            var name = _state switch
            {
                UiButtonState.Hover => HoverSprite,
                UiButtonState.Pressed => PressedSprite,
                UiButtonState.Disabled => DisabledSprite,
                _ => null,
            };
            var chosen = string.IsNullOrEmpty(name) ? _normalSprite : name;
            if (!string.IsNullOrEmpty(chosen)) sprite.SpriteName = chosen;
        }
    }

    void IUiEventHandler.OnHover(bool isOver)
    {
        if (IsEnabled) SetState(isOver ? UiButtonState.Hover : UiButtonState.Normal);
    }

    void IUiEventHandler.OnPress(bool isPressed)
    {
        if (!IsEnabled) return;
        var hovered = UiSystem.Of(GameObject.World).Events.Hovered == GameObject;
        SetState(isPressed ? UiButtonState.Pressed : hovered ? UiButtonState.Hover : UiButtonState.Normal);
    }

    void IUiEventHandler.OnDragOut(GameObject dragged)
    {
        if (IsEnabled && dragged == GameObject) SetState(UiButtonState.Normal);
    }

    void IUiEventHandler.OnClick()
    {
        if (IsEnabled) OnClick.Invoke();
        else if (!_isEnabled) UiSystem.Of(GameObject.World).Events.RaiseDisabledPress(GameObject, DisabledReason);
    }

    protected internal override void OnCloned(CloneMap map)
    {
        base.OnCloned(map);
        OnClick = OnClick.Clone();
    }

    void ISceneComponent.ReadFields(ComponentFields f)
    {
        UiFields.ReadEnabled(this, f);
        if (f.Has("target")) _tweenTarget = f.Object("target");
        if (f.Has("normalSprite")) _normalSprite = f.String("normalSprite");
        HoverSprite = f.Has("hoverSprite") ? f.String("hoverSprite") : HoverSprite;
        PressedSprite = f.Has("pressedSprite") ? f.String("pressedSprite") : PressedSprite;
        DisabledSprite = f.Has("disabledSprite") ? f.String("disabledSprite") : DisabledSprite;
        HoverColor = UiFields.Color(f, "hoverColor", HoverColor);
        PressedColor = UiFields.Color(f, "pressedColor", PressedColor);
        DisabledColor = UiFields.Color(f, "disabledColor", DisabledColor);
    }
}

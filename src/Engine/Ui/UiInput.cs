/*
 * Keeps an editable string and draws it into a label. Typed text and keys arrive from
 * UiEventSystem while the object is selected; edits go through SetValue, which stores, redraws and
 * then notifies. Refresh is the one place that writes the label, from the value, the focus and the
 * caret state. Focus itself lives in the world's UiEventSystem, so this class asks for it there
 * and keeps no copy.
 */
using System.Text;
using Engine.Rendering;
using Engine.Scenes;
using Engine.Text;

namespace Engine.Ui;

/// <summary>
/// A text field: takes the keyboard focus when pressed (or by <see cref="Focus"/>), accepts typed text within
/// <see cref="CharacterLimit"/> and <see cref="Validation"/>, shows a blinking caret, and submits on Enter.
/// It is editable only while its collider is on. <see cref="OnChange"/> runs when the value really changes,
/// from code too, and never re-enters: a handler that trims the value does not loop.
/// </summary>
[SceneComponent("UiInput")]
public sealed class UiInput : Script, IUiEventHandler, ISceneComponent
{
    private const float BlinkSeconds = 0.5f;
    private string _value = "";
    private string _defaultText = "";
    /// <summary>
    /// True while OnChange runs. A value set by a handler is still stored and drawn, but does not
    /// start a second round of callbacks.
    /// </summary>
    private bool _changing;
    private bool _caretOn;
    private float _blinkClock;
    /// <summary>
    /// Null until TextColor is set; from then on Refresh prefers it to ActiveTextColor.
    /// </summary>
    private Color? _labelColor;

    /// <summary>
    /// Passed by reference to OnChange.InvokeAs and held per thread; OnSubmit runs without it.
    /// </summary>
    [ThreadStatic] private static UiInput? _current;
    public static UiInput? Current => _current;

    public UiLabel? Label { get; set; }
    public UiCallbackList OnChange { get; private set; } = new();
    public UiCallbackList OnSubmit { get; private set; } = new();

    /// <summary>0 for no limit.</summary>
    public int CharacterLimit { get; set; }

    /// <summary>Draws one <see cref="MaskMark"/> a character instead of the text, which itself stays as typed.</summary>
    public bool IsMasked { get; set; }

    public const char MaskMark = '*';
    public UiInputValidation Validation { get; set; }
    public Color ActiveTextColor { get; set; } = Color.White;
    /// <summary>Colour of the default text shown while the field is empty.</summary>
    public Color DefaultTextColor { get; set; } = new(0.6f, 0.6f, 0.6f, 1f);

    public bool IsSelected => UiSystem.Of(GameObject.World).Events.Selected == GameObject;

    /// <summary>
    /// An object without a collider counts as not editable.
    /// </summary>
    public bool IsEditable => Enabled && (GameObject.GetComponent<UiCollider>()?.Enabled ?? false);

    public string DefaultText
    {
        get => _defaultText;
        set
        {
            _defaultText = value ?? "";
            Refresh();
        }
    }

    public string Value
    {
        get => _value;
        set => SetValue(value ?? "");
    }

    /// <summary>The colour of the text while it is typed; also the label's colour.</summary>
    public Color TextColor
    {
        get => Label?.Color ?? ActiveTextColor;
        set
        {
            ActiveTextColor = value;
            _labelColor = value;
            Refresh();
        }
    }

    public void Focus()
    {
        if (IsEditable) UiSystem.Of(GameObject.World).Events.Select(GameObject);
    }

    private void SetValue(string value)
    {
        // The cut comes before the comparison: with a limit of 3 and "abc" held, setting "abcd"
        // changes nothing and notifies nobody. Validation is applied to typed text in OnText, not
        // here.
        if (CharacterLimit > 0 && value.Length > CharacterLimit) value = value[..CharacterLimit];
        if (value == _value) return;
        _value = value;
        Refresh();
        if (_changing) return;
        _changing = true;
        // The finally clears the flag even if the call throws; left set, it would silence OnChange
        // for good.
        try { OnChange.InvokeAs(this, ref _current); }
        finally { _changing = false; }
    }

    void IUiEventHandler.OnSelect(bool selected)
    {
        if (selected && !IsEditable)
        {
            // Selected already points here, so this call comes back as OnSelect(false), which
            // turns the caret off and redraws.
            UiSystem.Of(GameObject.World).Events.Select(null);
            return;
        }
        _caretOn = selected;
        // Restarting the clock keeps the caret lit for a full half second after focus.
        _blinkClock = 0f;
        Refresh();
    }

    void IUiEventHandler.OnText(string text)
    {
        if (!IsEditable) return;
        // Typing appends at the end, and one SetValue for the whole batch means at most one round
        // of OnChange.
        var sb = new StringBuilder(_value);
        foreach (var rune in text.EnumerateRunes())
        {
            // Drops control characters such as tab and line feed.
            if (rune.Value < 32) continue;
            // The limit counts UTF-16 units: with 4 of 5 used, an emoji needing 2 does not fit,
            // and the rest of the batch is dropped.
            if (CharacterLimit > 0 && sb.Length + rune.Utf16SequenceLength > CharacterLimit) break;
            // Checked against the text built so far, so "1.2.3" typed into an empty Float field
            // becomes "1.23".
            if (Accepts(sb, rune)) sb.Append(rune.ToString());
        }
        SetValue(sb.ToString());
    }

    void IUiEventHandler.OnKey(UiKey key)
    {
        if (!IsEditable) return;
        switch (key)
        {
            case UiKey.Backspace when _value.Length > 0:
                // A character stored as a surrogate pair is removed whole, since cutting one unit
                // would leave a broken half.
                int cut = _value.Length >= 2 && char.IsLowSurrogate(_value[^1]) ? 2 : 1;
                SetValue(_value[..^cut]);
                break;
            case UiKey.Enter:
                OnSubmit.Invoke();
                break;
            case UiKey.Escape:
                // Only the focus goes; the typed text stays.
                UiSystem.Of(GameObject.World).Events.Select(null);
                break;
        }
    }

    private bool Accepts(StringBuilder current, Rune rune)
    {
        int c = rune.Value;
        return Validation switch
        {
            UiInputValidation.Integer => c is >= '0' and <= '9' || c == '-' && current.Length == 0,
            UiInputValidation.Float => c is >= '0' and <= '9' || c == '-' && current.Length == 0 || c == '.' && !current.ToString().Contains('.'),
            UiInputValidation.Alphanumeric => Rune.IsLetterOrDigit(rune) && c < 128,
            UiInputValidation.Username => c is >= 'a' and <= 'z' or >= '0' and <= '9' or '_' || c is >= 'A' and <= 'Z',
            UiInputValidation.Name => Rune.IsLetter(rune) || c == ' ',
            _ => true,
        };
    }

    protected override void Update()
    {
        if (!IsSelected) return;
        // Unscaled time keeps the caret blinking while the game's time scale is zero.
        _blinkClock += Time.UnscaledDeltaTime;
        if (_blinkClock < BlinkSeconds) return;
        _blinkClock = 0f;
        _caretOn = !_caretOn;
        Refresh();
    }

    private void Refresh()
    {
        if (!Label.IsAlive()) return;
        bool selected = IsSelected;
        if (_value.Length == 0 && !selected)
        {
            // Escaping shows markup characters literally instead of letting the label interpret
            // them.
            Label.Text = Markup.Escape(_defaultText);
            Label.Color = DefaultTextColor;
            return;
        }
        Label.Color = _labelColor ?? ActiveTextColor;
        // Counts text elements, not chars, so an emoji of two units draws one mark.
        var shown = IsMasked ? new string(MaskMark, new System.Globalization.StringInfo(_value).LengthInTextElements) : Markup.Escape(_value);
        // The caret exists only in the label's text and never enters the value.
        Label.Text = shown + (selected && _caretOn ? "|" : "");
    }

    protected override void Start() => Refresh();

    protected internal override void OnCloned(CloneMap map)
    {
        base.OnCloned(map);
        // Gives the copy its own lists, so handlers added to it later are not added to the
        // source's.
        OnChange = OnChange.Clone();
        OnSubmit = OnSubmit.Clone();
    }

    void ISceneComponent.ReadFields(ComponentFields f)
    {
        UiFields.ReadEnabled(this, f);
        f.Reference<UiLabel>("label", l => { Label = l; Refresh(); });
        // Writes the field directly, so loading raises no OnChange; Start or the label callback
        // draws the text.
        _value = f.String("value", _value);
        _defaultText = f.String("defaultText", _defaultText);
        CharacterLimit = f.Int("characterLimit", CharacterLimit);
        IsMasked = f.Bool("masked", IsMasked);
        Validation = f.Enum("validation", Validation);
        ActiveTextColor = UiFields.Color(f, "activeTextColor", ActiveTextColor);
        DefaultTextColor = UiFields.Color(f, "defaultTextColor", DefaultTextColor);
    }
}

using Engine.Scenes;
namespace Engine.Ui;

/// <summary>
/// A check box or, with a <see cref="Group"/> other than 0, one of a set of radio buttons where turning one on
/// turns the others off. <see cref="OnChange"/> runs on every change, including changes made from code.
/// </summary>
[SceneComponent("UiToggle")]
public sealed class UiToggle : Behaviour, IUiEventHandler, ISceneComponent
{
    [ThreadStatic] private static UiToggle? _current;
    private int _group;
    private bool _value;
    private bool _registered;

    /// <summary>The toggle whose change handlers are running.</summary>
    public static UiToggle? Current => _current;

    public UiCallbackList OnChange { get; private set; } = new();

    public object? UserData { get; set; }

    /// <summary>Why the toggle does not change while disabled, asked when it is clicked so; whoever disables it gives it.</summary>
    public Func<string?>? DisabledReason { get; set; }

    /// <summary>The widget shown while the toggle is on (a check mark, a highlighted tab).</summary>
    public UiWidget? ActiveSprite { get; set; }

    /// <summary>A group toggle that is on turns off when tapped.</summary>
    public bool OptionCanBeNone { get; set; }

    /// <summary>False: tapping a toggle that is on never turns it off.</summary>
    public bool TapCanClear { get; set; } = true;

    public int Group
    {
        get => _group;
        set
        {
            if (_group == value && _registered) return;
            Unregister();
            _group = value;
            Register();
        }
    }

    public bool Value
    {
        get => _value;
        set => Set(value, true);
    }

    /// <summary>Changes the value; in a group, turning on turns the others off. Notifies unless <paramref name="notify"/> is false.</summary>
    public void Set(bool state, bool notify = true)
    {
        if (_value == state) return;
        if (state && _group != 0)
        {
            Register();
            foreach (var other in UiSystem.Of(GameObject.World).ToggleGroup(_group).ToArray())
                if (other != this && other._value && other.IsAlive() && other.GameObject.ActiveInHierarchy) other.Set(false, notify);
        }
        _value = state;
        ShowState();
        if (!notify) return;
        OnChange.InvokeAs(this, ref _current);
    }

    /// <summary>Sets the state as is: no group rule and no notification.</summary>
    public void SetStateDirectly(bool state)
    {
        _value = state;
        ShowState();
    }

    private void ShowState()
    {
        if (ActiveSprite.IsAlive()) ActiveSprite.Alpha = _value ? 1f : 0f;
    }

    void IUiEventHandler.OnClick()
    {
        if (!Enabled) return;
        if (!_value) { Set(true); return; }
        if (!TapCanClear || _group != 0 && !OptionCanBeNone) return;
        Set(false);
    }

    private void Register()
    {
        if (_group == 0 || _registered || IsDestroyed) return;
        UiSystem.Of(GameObject.World).ToggleGroup(_group).Add(this);
        _registered = true;
    }

    private void Unregister()
    {
        if (!_registered) return;
        UiSystem.Of(GameObject.World).ToggleGroup(_group).Remove(this);
        _registered = false;
    }

    protected internal override void OnCloned(CloneMap map)
    {
        base.OnCloned(map);
        OnChange = OnChange.Clone();
        _registered = false;
        Register();
    }

    protected internal override void OnRemoved() => Unregister();

    void ISceneComponent.ReadFields(ComponentFields f)
    {
        UiFields.ReadEnabled(this, f);
        f.Reference<UiWidget>("activeSprite", w => { ActiveSprite = w; ShowState(); });
        OptionCanBeNone = f.Bool("optionCanBeNone", OptionCanBeNone);
        TapCanClear = f.Bool("tapCanClear", TapCanClear);
        Group = f.Int("group", Group);
        _value = f.Bool("value", _value);
    }
}

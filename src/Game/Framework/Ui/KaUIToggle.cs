using Engine.Ui;

namespace Game.Framework.Ui;

/// <summary>A check box or radio button; every change of its state calls the listeners.</summary>
public sealed class KaUIToggle : KaUIEventWidget
{
    private readonly UiToggle? _toggle;

    public KaUIToggle(string name, Transform transform) : base(name, transform)
    {
        _toggle = Require<UiToggle>("UIToggle");
        _toggle?.OnChange.Add(WidgetEventListener);
    }

    public bool IsCheck
    {
        get => _toggle is not null && _toggle.Value;
        set { if (_toggle is not null) _toggle.Value = value; }
    }

    public void SetState(bool state) => _toggle?.SetStateDirectly(state);

    public void ResetToggle() => SetState(false);

    public int Group
    {
        get => _toggle?.Group ?? 0;
        set { if (_toggle is not null) _toggle.Group = value; }
    }

    public bool IsEnable => _toggle is not null && _toggle.Enabled;

    public void EnableToggle() => SetEnabled(true, null);

    /// <summary>Stops the toggle from changing; a click on it says <paramref name="reason"/>, the hero's own state that stops it.</summary>
    public void DisableToggle(string reason) => SetEnabled(false, () => reason);

    /// <summary>Stops the toggle from changing; a click on it says the reason of that moment.</summary>
    public void DisableToggle(Func<string?> reason) => SetEnabled(false, reason);

    private void SetEnabled(bool enabled, Func<string?>? reason)
    {
        if (_toggle is null) return;
        if (_toggle.ActiveSprite.IsAlive()) _toggle.ActiveSprite.Enabled = enabled;
        _toggle.Enabled = enabled;
        _toggle.DisabledReason = reason;
    }
}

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

    public void EnableToggle() => SetEnabled(true);

    public void DisableToggle() => SetEnabled(false);

    private void SetEnabled(bool enabled)
    {
        if (_toggle is null) return;
        if (_toggle.ActiveSprite.IsAlive()) _toggle.ActiveSprite.Enabled = enabled;
        _toggle.Enabled = enabled;
    }
}

using Game.Scene.Effects;

namespace Game.Core.Town;

public partial class RuDataPanel
{
    private GreyScreen? _bhvColorGray;
    private bool _isInitColorGray;

    public override void Update() => InitColorGray();

    /// <summary>Switches the grey screen found under the UI root; nothing without one.</summary>
    public void SetColorGrayState(bool isGray)
    {
        if (_bhvColorGray.IsAlive()) _bhvColorGray.SetEnable(isGray);
    }

    /// <summary>Looks for the grey screen once, on the module's first update, whether it finds one or not.</summary>
    private void InitColorGray()
    {
        if (_isInitColorGray) return;
        _isInitColorGray = true;
        if (KaGame.Instance.UIManager?.GetRoot() is { } root)
            _bhvColorGray = root.GetComponentInChildren<GreyScreen>(true);
    }
}

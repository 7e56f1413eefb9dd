using Engine.Ui;
using Game.Scene.Battle;
using Game.Scene.Behaviours;

namespace Game.Ui;

/// <summary>The frame of the on-screen joystick: dimmed while nobody holds it, and let go when the battle pauses or resumes.</summary>
[KaPanelPortal((int)RuUIPanelType.UIPanelJoystick, KaUIPanelLayer.Joystick)]
public sealed class RuUIPanelJoystick(int panelType, KaUIPanelLayer layer, Transform? root) : KaUIPanel(panelType, layer, root)
{
    public const float IdleAlpha = 0.5f;
    public const float HeldAlpha = 1f;
    private RuBhvJoystick? _joyStick;
    // The stick's own toolkit panel: its alpha reaches the thumb and the background beneath it.
    [KaWidget("Joystick")] private GameObject? _stick;
    private UiPanel? _joyWidget;
    private bool _isHolding;

    public RuBhvJoystick? Joystick => _joyStick;
    public float Alpha => _joyWidget?.Alpha ?? 0f;

    protected override void OnInitialize()
    {
        _joyStick = _stick?.GetComponent<RuBhvJoystick>();
        _joyWidget = _stick?.GetComponent<UiPanel>();
        Listen<RuBattleBase.EventBattlePause>(_ => _joyStick?.ResetJoystick(true));
    }

    protected override void OnShow()
    {
        _isHolding = false;
        SetAlpha(IdleAlpha);
    }

    protected override void OnUpdate()
    {
        bool holding = _joyStick?.IsHolding ?? false;
        if (holding == _isHolding) return;
        _isHolding = holding;
        SetAlpha(holding ? HeldAlpha : IdleAlpha);
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
    }

    private void SetAlpha(float alpha)
    {
        if (_joyWidget is not null) _joyWidget.Alpha = alpha;
    }
}

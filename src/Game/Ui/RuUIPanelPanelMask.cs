namespace Game.Ui;

/// <summary>Covers the screen while any panel is loading; its waiting animation appears once a load has taken 0.5 s.</summary>
[KaPanelPortal((int)RuUIPanelType.UIPanelPanelMask, KaUIPanelLayer.Mask)]
public sealed class RuUIPanelPanelMask : KaUIPanel
{
    public const float AnimDelay = 0.5f;

    private readonly KaOnceTimer _onceTimer = new(AnimDelay);
    [KaWidget("Yun")] private GameObject? _yun;

    public RuUIPanelPanelMask(int panelType, KaUIPanelLayer layer, Transform? root) : base(panelType, layer, root)
    {
    }

    public bool IsAnimShown => _yun?.ActiveSelf ?? false;

    protected override void OnShow() => _onceTimer.Reset();

    protected override void OnUpdate()
    {
        if (_onceTimer.Update(Time.DeltaTime)) _yun?.SetActive(true);
    }

    protected override void OnHide() => _yun?.SetActive(false);
}

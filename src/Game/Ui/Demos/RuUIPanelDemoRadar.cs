using Game.Scene.Behaviours;

namespace Game.Ui.Demos;

/// <summary>The panel of the radar demonstration: a clip figure and a stretch figure of the practice radar.</summary>
[KaPanelPortal(Id, KaUIPanelLayer.Panel)]
public sealed class RuUIPanelDemoRadar(int panelType, KaUIPanelLayer layer, Transform? root) : KaUIPanel(panelType, layer, root)
{
    public const int Id = 799089;

    [KaWidget("ClipRadar")] private GameObject? _clip;
    [KaWidget("StretchRadar")] private GameObject? _stretch;

    public RuBhvDrawPracticeMesh? Clip => _clip?.GetComponent<RuBhvDrawPracticeMesh>();
    public RuBhvDrawPracticeMesh? Stretch => _stretch?.GetComponent<RuBhvDrawPracticeMesh>();
}

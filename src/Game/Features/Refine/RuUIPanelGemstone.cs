using Engine;
using Game.Framework.Ui;
using Game.Ui;

namespace Game.Features.Refine;

/// <summary>
/// The gemstone panel: combining gems and inlaying them into the worn equipment. Its lists come with the gemstone
/// feature; until then it names no entry for a guide to point at.
/// </summary>
[KaPanelPortal((int)RuUIPanelType.UIPanelGemstone, KaUIPanelLayer.Panel)]
public class RuUIPanelGemstone(int panelType, KaUIPanelLayer layer, Transform? root) : KaUIPanel(panelType, layer, root)
{
    /// <summary>The name of the combine entry a guide points at; empty when there is none.</summary>
    public virtual string GetComListName() => "";

    /// <summary>The name of the inlay entry a guide points at; empty when there is none.</summary>
    public virtual string GetInlayListName() => "";

    /// <summary>Scrolls the combine list to its end.</summary>
    public virtual void ScrollComBottom() { }
}

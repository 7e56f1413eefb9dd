using Game.Ui.Demos;

namespace Game.Features.Atronach;

/// <summary>The atronach overview with four atronachs of three types, two owned and one that can be activated, selected.</summary>
[RuUIDemo("AtronachView", 580)]
public sealed class RuUIDemoAtronachView() : RuUIDemoAtronach(RuUIPanelType.UIPanelAtronachView)
{
    public override string Description => "the atronach overview of a level-40 hero: four atronachs of three types, two owned with their birth progress, the Moon Maiden marked as ready to activate and selected";
    public override string Keys => "Page Up and Page Down step the four type tabs, Escape closes it";

    protected override void Prepare(KaUIPanel shownPanel, RuDataAtronach atronach)
    {
        var view = (RuUIPanelAtronachView)shownPanel;
        int ready = atronach.AtronachKeys.FindIndex(id => atronach.OpenAtronachState(id) == RuBirthState.CanOpenAtronach);
        if (ready >= 0 && view.Items[ready].ItemBtn is { } button) view.ClickItem(button);
    }
}

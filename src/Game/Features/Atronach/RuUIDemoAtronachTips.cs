/*
 * Demonstrates the tips panel through the inherited Run, which feeds the default reply and opens
 * the panel with atronach id 1 as its command.
 */
using Game.Ui.Demos;

namespace Game.Features.Atronach;

/// <summary>The presentation of a newly activated atronach.</summary>
[RuUIDemo("AtronachTips", 581)]
public sealed class RuUIDemoAtronachTips() : RuUIDemoAtronach(RuUIPanelType.UIPanelAtronachTips, 1)
{
    public override string Description => "the presentation of the Heavenly General as its activation shows it: icon, quality frame, type badge and name";
    public override string Keys => "Escape closes it";
}

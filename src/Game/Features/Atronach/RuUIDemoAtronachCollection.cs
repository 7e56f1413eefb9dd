using Game.Ui.Demos;

namespace Game.Features.Atronach;

/// <summary>The collection ladders of the three types on their first page, from the owned atronachs of the demonstration.</summary>
[RuUIDemo("AtronachCollection", 651)]
public sealed class RuUIDemoAtronachCollection() : RuUIDemoAtronach(RuUIPanelType.UIPanelAtronachCollection)
{
    public override string Description =>
        "the atronach collection of a level-40 hero: the God, Monster and Devil ladders on their first page with the step markers, the reached ones coloured, and the page toggles";
    public override string Keys => "Escape closes it, as its back button does";
}

using Game.Ui.Demos;

namespace Game.Features.Pvp;

/// <summary>The champion banner of a fight that gained twelve places.</summary>
[RuUIDemo("ArenaChampion", 631)]
public sealed class RuUIDemoArenaChampion() : RuUIDemoPanel(RuUIPanelType.UIPanelArenaChampion, (short)12)
{
    public override string Description => "the arena champion banner of a first rank 1, twelve places gained; it closes by itself after 2.5 s, so `--frames 60` shows it";

    // The banner is up from about frame 20 for its 2.5 s.
    public override int Frame => 60;
}

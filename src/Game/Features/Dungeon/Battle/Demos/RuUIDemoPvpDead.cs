using Game.Framework.Net.Messages.Battle;
using Game.Ui.Demos;

namespace Game.Features.Dungeon.Battle.Demos;

/// <summary>
/// The PvP death panel of a hero fallen for the fifth time, counting down its longest wait, which still runs ten
/// seconds after the panel is shown.
/// </summary>
[RuUIDemo("PvpDead", 270)]
public sealed class RuUIDemoPvpDead : RuUIDemoOverTown
{
    public override string Description => "the PvP death panel over the town, counting down the 13-second wait of the fifth death";

    protected override RuUIPanelType Panel => RuUIPanelType.UIPanelFightPVPDead;

    protected override RuDungeonType Mode => RuDungeonType.ArenaOnline;

    protected override object? ShowCmd => new PK_BC_CharDead { DeadNum = 5 };
}

using Game.Framework.Net.Messages.Battle;

namespace Game.Ui.Demos.BattleModes;

/// <summary>The PvP death panel of a hero fallen for the second time, counting to the revival.</summary>
[RuUIDemo("PvpDead", 270)]
public sealed class RuUIDemoPvpDead : RuUIDemoOverTown
{
    public override string Description => "the PvP death panel over the town, counting down the wait of the second death";

    protected override RuUIPanelType Panel => RuUIPanelType.UIPanelFightPVPDead;

    protected override RuDungeonType Mode => RuDungeonType.ArenaOnline;

    protected override object? ShowCmd => new PK_BC_CharDead { DeadNum = 2 };
}

/*
 * Sets up a one-on-one duel for the base demonstration, which writes the mode and map row to the
 * battle data, adds the rival through BeforeShow and only then opens the panel.
 */
using Game.Config;
using Game.Features.Dungeon;
using Game.VirtualServer;

namespace Game.Ui.Demos.BattleModes;

/// <summary>The duel's HUD presenting the hero and a rival before the fight.</summary>
public sealed class RuUIDemoFightPvp : RuUIDemoOverTown
{
    private const int DuelRow = 800002;

    public override string Name => "FightPvp";

    public override string Description => "the PvP HUD over the town: both sides' portraits sliding in around VS before a duel";

    protected override RuUIPanelType Panel => RuUIPanelType.UIPanelFightPvp;

    protected override RuDungeonType Mode => RuDungeonType.PVP1V1;

    protected override int MapRow => DuelRow;

    protected override float SettleSeconds => 1f;

    /// <summary>
    /// The rival must join before the panel opens; with no battle present, none is added.
    /// </summary>
    protected override void BeforeShow(RuDataBattleCenter center) =>
        Battle?.AddUserData(new VSPlayerData { PlayerGUID = 9001, Name = "Mira", Level = 32, Job = RuCharJob.Mage, CampType = 1 });
}

/*
 * Places a trap; activity is reported separately by PK_BC_TrapActive and PK_BC_SyncTrapState.
 */
namespace Game.Framework.Net.Messages.Battle;

[KaNetMsgPortal(RuNetMsgType.BC_CreateTrap)]
public sealed class PK_BC_CreateTrap : PK_BC_CreateSceneItem
{
    public PK_BC_CreateTrap() : base(RuNetMsgType.BC_CreateTrap) { }
}

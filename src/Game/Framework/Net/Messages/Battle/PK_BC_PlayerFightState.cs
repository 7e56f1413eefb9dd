/*
 * Sends the player's fight state as an enum value, without an entity id to say whose.
 */
namespace Game.Framework.Net.Messages.Battle;

[KaNetMsgPortal(RuNetMsgType.BC_PlayerFightState)]
[KaWireRecord]
public sealed partial class PK_BC_PlayerFightState : KaNetPacket
{
    public RuPlayerFightState FightState;

    public PK_BC_PlayerFightState() : base(RuNetMsgType.BC_PlayerFightState) { }
}

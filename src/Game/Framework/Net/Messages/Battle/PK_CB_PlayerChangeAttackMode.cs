/*
 * Battle packet that carries the player's chosen attack mode as a short.
 */
namespace Game.Framework.Net.Messages.Battle;

[KaNetMsgPortal(RuNetMsgType.CB_PlayerChangeAttackMode)]
[KaWireRecord]
public sealed partial class PK_CB_PlayerChangeAttackMode : KaNetPacket
{
    public short AttackMode;

    public PK_CB_PlayerChangeAttackMode() : base(RuNetMsgType.CB_PlayerChangeAttackMode) { }
}

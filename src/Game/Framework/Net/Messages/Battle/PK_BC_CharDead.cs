/*
 * Reports a death with the entity that caused it, the one that died, the death style and a number.
 */
namespace Game.Framework.Net.Messages.Battle;

[KaNetMsgPortal(RuNetMsgType.BC_CharDead)]
[KaWireRecord]
public sealed partial class PK_BC_CharDead : KaNetPacket
{
    public int SourceEntityId;
    public int DeadEntityId;
    public RuDeathStyle DeathStyle;
    public int DeadNum;

    public PK_BC_CharDead() : base(RuNetMsgType.BC_CharDead) { }
}

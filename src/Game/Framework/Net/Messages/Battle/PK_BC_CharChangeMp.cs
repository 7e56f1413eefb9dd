/*
 * Updates an entity's MP with absolute current and maximum values, where the HP message sends a
 * share.
 */
namespace Game.Framework.Net.Messages.Battle;

[KaNetMsgPortal(RuNetMsgType.BC_CharChangeMp)]
[KaWireRecord]
public sealed partial class PK_BC_CharChangeMp : KaNetPacket
{
    public int EntityId;
    public int CurMp;
    public int MaxMp;

    public PK_BC_CharChangeMp() : base(RuNetMsgType.BC_CharChangeMp) { }
}

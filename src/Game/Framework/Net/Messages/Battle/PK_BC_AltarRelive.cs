/*
 * Sends one entity id, which the build-time Serialize writes as an int.
 */
namespace Game.Framework.Net.Messages.Battle;

[KaNetMsgPortal(RuNetMsgType.BC_AltarRelive)]
[KaWireRecord]
public sealed partial class PK_BC_AltarRelive : KaNetPacket
{
    public int EntityId;

    public PK_BC_AltarRelive() : base(RuNetMsgType.BC_AltarRelive) { }
}

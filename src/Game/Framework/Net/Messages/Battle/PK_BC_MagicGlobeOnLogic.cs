/*
 * Reports the result of a magic globe acting on a player, naming both by their entity ids.
 */
namespace Game.Framework.Net.Messages.Battle;

[KaNetMsgPortal(RuNetMsgType.BC_MagicGlobeOnLogic)]
[KaWireRecord]
public sealed partial class PK_BC_MagicGlobeOnLogic : KaNetPacket
{
    public int MagicGlobeEntityId;
    public int PlayerEntityId;
    public int Result;

    public PK_BC_MagicGlobeOnLogic() : base(RuNetMsgType.BC_MagicGlobeOnLogic) { }
}

/*
 * Sends the level-up request as a bare message type, with no target level or family id in it.
 */
namespace Game.Features.Family;

/// <summary>Raises the family's level.</summary>
[KaWireRecord]
public sealed partial class PK_CS_LevelUpFamily : KaNetPacket
{
    public PK_CS_LevelUpFamily() : base(RuNetMsgType.CS_LevelUpFamily) { }
}

/*
 * Sends a request that names no player or weapon; the type says it all.
 */
namespace Game.Scene.Battle.Messages;

public sealed class PK_CS_ShowWeaponSync : KaNetPacket
{
    public PK_CS_ShowWeaponSync() : base(RuNetMsgType.CS_ShowWeaponSync) { }
}

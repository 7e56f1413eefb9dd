namespace Game.Scene.Battle.Messages;

/// <summary>Asks to relive in a battle of the battle server.</summary>
public sealed class PK_CS_RemoteBattleRelive() : KaNetPacket(RuNetMsgType.CS_RemoteBattleRelive)
{
    public sbyte ReliveMode;

    public override void Serialize(KaWire wire) => ReliveMode = wire.Sbyte(ReliveMode);
}

namespace Game.Scene.Battle.Messages;

/// <summary>Asks to relive in a battle of the battle server.</summary>
[KaWireRecord]
public sealed partial class PK_CS_RemoteBattleRelive() : KaNetPacket(RuNetMsgType.CS_RemoteBattleRelive)
{
    public sbyte ReliveMode;
}

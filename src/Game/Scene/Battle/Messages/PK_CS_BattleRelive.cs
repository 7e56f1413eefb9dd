namespace Game.Scene.Battle.Messages;

/// <summary>Asks to relive in a local battle.</summary>
[KaWireRecord]
public sealed partial class PK_CS_BattleRelive() : KaNetPacket(RuNetMsgType.CS_BattleRelive)
{
    public sbyte ReliveMode;
}

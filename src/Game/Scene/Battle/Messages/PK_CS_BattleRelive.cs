namespace Game.Scene.Battle.Messages;

/// <summary>Asks to relive in a local battle.</summary>
public sealed class PK_CS_BattleRelive() : KaNetPacket(RuNetMsgType.CS_BattleRelive)
{
    public sbyte ReliveMode;

    public override void Serialize(KaWire wire) => ReliveMode = wire.Sbyte(ReliveMode);
}

namespace Game.Features.Dungeon;

/// <summary>Asks to be matched for a PvP type.</summary>
public sealed class PK_CS_PvpMatch() : KaNetPacket(RuNetMsgType.CS_PvpMatch)
{
    public sbyte BattleType { get; set; }

    public override void Serialize(KaWire wire) => BattleType = wire.Sbyte(BattleType);
}

using Game.States;

namespace Game.Scene.Entities.Messages;

/// <summary>Asks to enter a world map; through a transfer NPC the line carries that NPC's id.</summary>
public sealed class PK_CS_WorldEnterBattle : KaNetPacket
{
    public PK_CS_WorldEnterBattle() : base(RuNetMsgType.CS_WorldEnterBattle) { }

    public int MapId;
    public RuEnterRemoteBattleType EnterWay;
    public int LineId;

    public override void Serialize(KaWire wire)
    {
        MapId = wire.Int(MapId);
        EnterWay = (RuEnterRemoteBattleType)wire.Sbyte((sbyte)EnterWay);
        LineId = wire.Int(LineId);
    }
}

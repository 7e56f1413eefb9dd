namespace Game.Scene.Entities.Messages;

/// <summary>Asks to enter a world map; through a transfer NPC the line carries that NPC's id.</summary>
[KaWireRecord]
public sealed partial class PK_CS_WorldEnterBattle : KaNetPacket
{
    public PK_CS_WorldEnterBattle() : base(RuNetMsgType.CS_WorldEnterBattle) { }

    public int MapId;
    [KaWire(As = typeof(sbyte))]
    public RuEnterRemoteBattleType EnterWay;
    public int LineId;
}

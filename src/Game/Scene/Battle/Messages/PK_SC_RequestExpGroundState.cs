namespace Game.Scene.Battle.Messages;

/// <summary>The experience ground's fight time and the experience gathered there.</summary>
[KaNetMsgPortal(RuNetMsgType.SC_RequestExpGroundState)]
public sealed class PK_SC_RequestExpGroundState() : KaNetReply(RuNetMsgType.SC_RequestExpGroundState)
{
    public int TotalTime;
    public long TotalExp;
    public long TeamExp;
    public long EquipExp;
    public long CradExp;

    public override void Serialize(KaWire wire)
    {
        base.Serialize(wire);
        TotalTime = wire.Int(TotalTime);
        TotalExp = wire.Long(TotalExp);
        TeamExp = wire.Long(TeamExp);
        EquipExp = wire.Long(EquipExp);
        CradExp = wire.Long(CradExp);
    }
}

namespace Game.Scene.Battle.Messages;

/// <summary>The experience ground's fight time and the experience gathered there.</summary>
[KaNetMsgPortal(RuNetMsgType.SC_RequestExpGroundState)]
[KaWireRecord]
public sealed partial class PK_SC_RequestExpGroundState() : KaNetReply(RuNetMsgType.SC_RequestExpGroundState)
{
    public int TotalTime;
    public long TotalExp;
    public long TeamExp;
    public long EquipExp;
    public long CradExp;
}

using Game.Framework.Net;
using Game.Framework.Net.Records;

namespace Game.Features.Team;

/// <summary>Answer to the leader's start of an activity, for every member; on failure the members that block it.</summary>
[KaNetMsgPortal(RuNetMsgType.SC_BegionTeamActive)]
public sealed class PK_SC_BegionTeamActive : KaNetReply
{
    public const int IllegalCount = 4;

    public PK_SC_BegionTeamActive() : base(RuNetMsgType.SC_BegionTeamActive) { }

    public int SubTargetID { get; set; }
    /// <summary>Always four records, whatever the result.</summary>
    public IllegalInfo[] IllegalInfoList { get; set; } = [];

    public override void Serialize(KaWire wire)
    {
        base.Serialize(wire);
        SubTargetID = wire.Int(SubTargetID);
        IllegalInfoList = wire.Records(IllegalInfoList, IllegalCount);
    }

    public sealed class IllegalInfo : RuNetBase
    {
        public long PlayerID { get; set; }

        public override void Serialize(KaWire wire) => PlayerID = wire.Long(PlayerID);
    }
}

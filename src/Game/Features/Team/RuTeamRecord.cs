/*
 * Carries a one-line summary of a team between client and server: its id and name, the leader's
 * profession and levels, the goal pair and the member count.
 */
namespace Game.Features.Team;

/// <summary>A team as the near-team and per-goal lists carry it.</summary>
public sealed class RuTeamRecord : RuNetBase
{
    /// <summary>
    /// The size passed to wire.String for the name, so changing it changes the record's layout on
    /// the wire.
    /// </summary>
    public const int NameBytes = 25;

    public RuTeamRecord() { }

    public RuTeamRecord(int teamId, string name, sbyte prof, int level, int peakLevel, int targetId, int subTargetId, int memberNum)
    {
        TeamID = teamId;
        Name = name;
        Prof = prof;
        Level = level;
        PeakLevel = peakLevel;
        TargetID = targetId;
        SubTargetID = subTargetId;
        MemberNum = memberNum;
    }

    public int TeamID { get; set; }
    public string Name { get; set; } = "";
    /// <summary>The leader's profession, level and peak level.</summary>
    public sbyte Prof { get; set; }
    public int Level { get; set; }
    public int PeakLevel { get; set; }
    public int TargetID { get; set; }
    public int SubTargetID { get; set; }
    public int MemberNum { get; set; }

    /// <summary>
    /// Each field is handed to the wire and takes back what the wire returns, so one method serves
    /// both directions. The order of the calls is the wire format and must not be rearranged.
    /// </summary>
    public override void Serialize(KaWire wire)
    {
        TeamID = wire.Int(TeamID);
        Name = wire.String(Name, NameBytes);
        Prof = wire.Sbyte(Prof);
        Level = wire.Int(Level);
        PeakLevel = wire.Int(PeakLevel);
        TargetID = wire.Int(TargetID);
        SubTargetID = wire.Int(SubTargetID);
        MemberNum = wire.Int(MemberNum);
    }
}

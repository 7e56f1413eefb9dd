namespace Game.Features.Family;

/// <summary>The family dungeon's damage ranking.</summary>
[KaNetMsgPortal(RuNetMsgType.SC_FamilyBossKillRank)]
public sealed class PK_SC_FamilyBossKillRank : KaNetReply
{
    public const int NameBytes = 25;

    public PK_SC_FamilyBossKillRank() : base(RuNetMsgType.SC_FamilyBossKillRank) { }

    public int KillRankListLen { get; set; }
    public KillRank[] KillRankList { get; set; } = [];

    public override void Serialize(KaWire wire)
    {
        base.Serialize(wire);
        KillRankList = wire.List(KillRankList);
        KillRankListLen = KillRankList.Length;
    }

    public sealed class KillRank : RuNetBase
    {
        public KillRank() { }

        public KillRank(long damages, int ranking, long roleID, string roleName)
        {
            Damages = damages;
            Ranking = ranking;
            RoleID = roleID;
            RoleName = roleName;
        }

        public long Damages { get; set; }
        public int Ranking { get; set; }
        public long RoleID { get; set; }
        /// <summary>Another player's name, shown escaped.</summary>
        public string RoleName { get; set; } = "";

        public override void Serialize(KaWire wire)
        {
            Damages = wire.Long(Damages);
            Ranking = wire.Int(Ranking);
            RoleID = wire.Long(RoleID);
            RoleName = wire.String(RoleName, NameBytes);
        }
    }
}

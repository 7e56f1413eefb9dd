using Game.VirtualServer;

namespace Game.Features.Pvp;

/// <summary>The hero's recent arena fights, in the server's order.</summary>
[KaNetMsgPortal(RuNetMsgType.SC_ArenaPkRecord)]
[KaWireRecord]
public sealed partial class PK_SC_ArenaPkRecord() : KaNetReply(RuNetMsgType.SC_ArenaPkRecord)
{
    public PkInfo[] PkInfoList { get; set; } = [];

    [KaWireRecord(Constructor = true)]
    public sealed partial class PkInfo : RuNetBase
    {
        public sbyte Job { get; set; }
        public long RoleGUID { get; set; }
        [KaWire(Width = VSPlayerData.NameBytes)]
        public string Name { get; set; } = "";
        public short Level { get; set; }
        public short PeakLevel { get; set; }
        public short VipLevel { get; set; }
        /// <summary>Seconds since 1970-01-01 00:00 UTC.</summary>
        public long PkTime { get; set; }
        /// <summary>1 when the hero won.</summary>
        public sbyte PkResult { get; set; }
        /// <summary>1 when the hero challenged; otherwise he defended.</summary>
        public sbyte IfChallenge { get; set; }
        public short LevelChanged { get; set; }

        public PkInfo() { }
    }
}

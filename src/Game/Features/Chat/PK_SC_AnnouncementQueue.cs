namespace Game.Features.Chat;

/// <summary>Announcements to scroll across the screen.</summary>
[KaNetMsgPortal(RuNetMsgType.SC_AnnouncementQueue)]
public sealed class PK_SC_AnnouncementQueue : KaNetReply
{
    public PK_SC_AnnouncementQueue() : base(RuNetMsgType.SC_AnnouncementQueue) { }

    public AnnouncementItemVo[] AnnouncementItemList { get; set; } = [];

    public override void Serialize(KaWire wire)
    {
        base.Serialize(wire);
        AnnouncementItemList = wire.List(AnnouncementItemList);
    }

    /// <summary>One announcement: its table row (0 for a free text), the player it is about, its parameters.</summary>
    public sealed class AnnouncementItemVo : RuNetBase
    {
        public const int ParamtersBytes = 128;

        public AnnouncementItemVo() { }

        public AnnouncementItemVo(int annouceId, long roleId, string paramters)
        {
            AnnouceId = annouceId;
            RoleID = roleId;
            Paramters = paramters;
        }

        public int AnnouceId { get; set; }
        public long RoleID { get; set; }
        public string Paramters { get; set; } = "";

        public override void Serialize(KaWire wire)
        {
            AnnouceId = wire.Int(AnnouceId);
            RoleID = wire.Long(RoleID);
            Paramters = wire.String(Paramters, ParamtersBytes);
        }
    }
}

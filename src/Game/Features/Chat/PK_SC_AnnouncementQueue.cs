namespace Game.Features.Chat;

/// <summary>Announcements to scroll across the screen.</summary>
[KaNetMsgPortal(RuNetMsgType.SC_AnnouncementQueue)]
[KaWireRecord]
public sealed partial class PK_SC_AnnouncementQueue : KaNetReply
{
    public PK_SC_AnnouncementQueue() : base(RuNetMsgType.SC_AnnouncementQueue) { }

    public AnnouncementItemVo[] AnnouncementItemList { get; set; } = [];

    /// <summary>One announcement: its table row (0 for a free text), the player it is about, its parameters.</summary>
    [KaWireRecord(Constructor = true)]
    public sealed partial class AnnouncementItemVo : RuNetBase
    {
        public const int ParamtersBytes = 128;

        public AnnouncementItemVo() { }

        public int AnnouceId { get; set; }
        public long RoleID { get; set; }
        [KaWire(Width = ParamtersBytes)]
        public string Paramters { get; set; } = "";
    }
}

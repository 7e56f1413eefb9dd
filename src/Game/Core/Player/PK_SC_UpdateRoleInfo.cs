namespace Game.Core.Player;

/// <summary>Changed values of the hero, as typed attribute updates applied in list order.</summary>
[KaNetMsgPortal(RuNetMsgType.SC_UpdateRoleInfo)]
[KaWireRecord]
public sealed partial class PK_SC_UpdateRoleInfo : KaNetReply
{
    public PK_SC_UpdateRoleInfo() : base(RuNetMsgType.SC_UpdateRoleInfo) { }

    [KaWireLengthOf(nameof(AttrInfoList))]
    public int AttrInfoListLen { get; private set; }
    public AttrInfoVo[] AttrInfoList { get; private set; } = [];

    /// <summary>One attribute update; a type the client does not know is carried and left to the receiver to skip.</summary>
    [KaWireRecord]
    public sealed partial class AttrInfoVo : RuNetBase
    {
        [KaWire(As = typeof(sbyte))]
        public RuSyncAttr Type { get; private set; }
        public long Num { get; private set; }
    }
}

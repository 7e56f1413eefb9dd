namespace Game.Core.Player;

/// <summary>Changed values of the hero, as typed attribute updates applied in list order.</summary>
[KaNetMsgPortal(RuNetMsgType.SC_UpdateRoleInfo)]
public sealed class PK_SC_UpdateRoleInfo : KaNetReply
{
    public PK_SC_UpdateRoleInfo() : base(RuNetMsgType.SC_UpdateRoleInfo) { }

    public int AttrInfoListLen { get; private set; }
    public AttrInfoVo[] AttrInfoList { get; private set; } = [];

    public override void Serialize(KaWire wire)
    {
        base.Serialize(wire);
        AttrInfoList = wire.List(AttrInfoList);
        AttrInfoListLen = AttrInfoList.Length;
    }

    /// <summary>One attribute update; a type the client does not know is carried and left to the receiver to skip.</summary>
    public sealed class AttrInfoVo : RuNetBase
    {
        public RuSyncAttr Type { get; private set; }
        public long Num { get; private set; }

        public override void Serialize(KaWire wire)
        {
            Type = (RuSyncAttr)wire.Sbyte((int)Type);
            Num = wire.Long(Num);
        }
    }
}

using Game.Framework.Net;
using Game.Framework.Net.Records;

namespace Game.Features.Mail;

/// <summary>One mail in full; sent unasked it is an auction mail, which the mail module keeps as it came.</summary>
[KaNetMsgPortal(RuNetMsgType.SC_ReadMail)]
public sealed class PK_SC_ReadMail : KaNetReply
{
    public PK_SC_ReadMail() : base(RuNetMsgType.SC_ReadMail) { }

    public long MailID { get; set; }
    public string Sender { get; set; } = "";
    public long SenderGuid { get; set; }
    public string Content { get; set; } = "";
    /// <summary>Seconds since 1970-01-01 UTC.</summary>
    public long SendTime { get; set; }
    public int AppendixInfoListLen { get; set; }
    public AppendixInfoVo[] AppendixInfoList { get; set; } = [];

    public override void Serialize(KaWire wire)
    {
        base.Serialize(wire);
        MailID = wire.Long(MailID);
        Sender = wire.String(Sender, RuMailWire.SenderBytes);
        SenderGuid = wire.Long(SenderGuid);
        Content = wire.String(Content, RuMailWire.ContentBytes);
        SendTime = wire.Long(SendTime);
        AppendixInfoList = wire.List(AppendixInfoList);
        AppendixInfoListLen = AppendixInfoList.Length;
    }

    /// <summary>One attachment; equipment carries its ten attribute slots, always all ten.</summary>
    public sealed class AppendixInfoVo : RuNetBase
    {
        public const int AttrSlots = 10;

        public AppendixInfoVo() { }

        public AppendixInfoVo(sbyte type, int tableid, int num, int level, int attrGroup, sbyte bind, sbyte succinctIndex, int fightPower)
        {
            Type = type;
            Tableid = tableid;
            Num = num;
            Level = level;
            AttrGroup = attrGroup;
            Bind = bind;
            SuccinctIndex = succinctIndex;
            FightPower = fightPower;
        }

        public sbyte Type { get; set; }
        /// <summary>The item's row in the item table.</summary>
        public int Tableid { get; set; }
        public int Num { get; set; }
        public int Level { get; set; }
        public int AttrGroup { get; set; }
        public sbyte Bind { get; set; }
        public sbyte SuccinctIndex { get; set; }
        public int FightPower { get; set; }
        public RuNetstEquipAttr[] EquipAttr { get; set; } = new RuNetstEquipAttr[AttrSlots];

        public override void Serialize(KaWire wire)
        {
            Type = wire.Sbyte(Type);
            Tableid = wire.Int(Tableid);
            Num = wire.Int(Num);
            Level = wire.Int(Level);
            AttrGroup = wire.Int(AttrGroup);
            Bind = wire.Sbyte(Bind);
            SuccinctIndex = wire.Sbyte(SuccinctIndex);
            FightPower = wire.Int(FightPower);
            EquipAttr = wire.Records(EquipAttr, AttrSlots);
        }
    }
}

namespace Game.Features.Atronach;

/// <summary>The owned atronachs with their achieved births and active kismets; points not named keep their state.</summary>
[KaNetMsgPortal(RuNetMsgType.SC_GetAtronachInfo)]
public sealed class PK_SC_GetAtronachInfo : KaNetReply
{
    public PK_SC_GetAtronachInfo() : base(RuNetMsgType.SC_GetAtronachInfo) { }

    public int AtronachInfoListLen { get; private set; }
    public AtronachInfo[] AtronachInfoList { get; set; } = [];

    public override void Serialize(KaWire wire)
    {
        base.Serialize(wire);
        AtronachInfoList = wire.List(AtronachInfoList);
        AtronachInfoListLen = AtronachInfoList.Length;
    }

    /// <summary>One owned atronach; a slot with id 0 is empty.</summary>
    public sealed class AtronachInfo : RuNetBase
    {
        public const int BirthCount = 20;
        public const int KismetCount = 3;

        public AtronachInfo() { }

        public AtronachInfo(int atronachId)
        {
            AtronachId = atronachId;
            for (int i = 0; i < BirthCount; i++) GotBirthInfoList[i] = new BirthInfo();
            for (int i = 0; i < KismetCount; i++) GotKismetInfoList[i] = new KismetInfo();
        }

        public int AtronachId { get; set; }
        public BirthInfo?[] GotBirthInfoList { get; set; } = new BirthInfo?[BirthCount];
        public KismetInfo?[] GotKismetInfoList { get; set; } = new KismetInfo?[KismetCount];

        public override void Serialize(KaWire wire)
        {
            AtronachId = wire.Int(AtronachId);
            GotBirthInfoList = wire.Records(GotBirthInfoList, BirthCount);
            GotKismetInfoList = wire.Records(GotKismetInfoList, KismetCount);
        }
    }

    public sealed class BirthInfo : RuNetBase
    {
        public BirthInfo() { }

        public BirthInfo(int birthId, int birthLevel)
        {
            BirthId = birthId;
            BirthLevel = birthLevel;
        }

        public int BirthId { get; set; }
        public int BirthLevel { get; set; }

        public override void Serialize(KaWire wire)
        {
            BirthId = wire.Int(BirthId);
            BirthLevel = wire.Int(BirthLevel);
        }
    }

    public sealed class KismetInfo : RuNetBase
    {
        public KismetInfo() { }

        public KismetInfo(int kismetId, int passiveSkillId)
        {
            KismetId = kismetId;
            PassiveSkillID = passiveSkillId;
        }

        public int KismetId { get; set; }
        public int PassiveSkillID { get; set; }

        public override void Serialize(KaWire wire)
        {
            KismetId = wire.Int(KismetId);
            PassiveSkillID = wire.Int(PassiveSkillID);
        }
    }
}

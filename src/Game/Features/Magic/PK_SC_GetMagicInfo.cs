namespace Game.Features.Magic;

/// <summary>The hero's four magic kinds and the activated illusions; the logic server sends it unasked.</summary>
[KaNetMsgPortal(RuNetMsgType.SC_GetMagicInfo)]
[KaWireRecord]
public sealed partial class PK_SC_GetMagicInfo : KaNetReply
{
    public const int KindCount = 4;

    public PK_SC_GetMagicInfo() : base(RuNetMsgType.SC_GetMagicInfo) { }

    /// <summary>Mount, treasure, wing and weapon, in that order.</summary>
    [KaWireCount(nameof(KindCount))]
    public equipIdList[] EquipIdList { get; set; } = [];
    [KaWireLengthOf(nameof(IllusionInfoList))]
    public int IllusionInfoListLen { get; private set; }
    public IllusionInfo[] IllusionInfoList { get; set; } = [];

    /// <summary>One kind's state; <see cref="MagicId"/> is the current star, 0 for a kind never activated.</summary>
    [KaWireRecord]
    public sealed partial class equipIdList : RuNetBase
    {
        public const int PassiveCount = 5;

        public equipIdList() { }

        public equipIdList(int magicType, int masteryVal, int magicId, int equipId, int dan1Cnt, int dan2Cnt, int dan3Cnt)
        {
            MagicType = magicType;
            MasteryVal = masteryVal;
            MagicId = magicId;
            EquipId = equipId;
            Dan1Cnt = dan1Cnt;
            Dan2Cnt = dan2Cnt;
            Dan3Cnt = dan3Cnt;
            PassiveInfoList = new PassiveInfo[PassiveCount];
            for (int i = 0; i < PassiveCount; i++) PassiveInfoList[i] = new PassiveInfo();
        }

        public int MagicType { get; set; }
        public int MasteryVal { get; set; }
        public int MagicId { get; set; }
        public int EquipId { get; set; }
        public int Dan1Cnt { get; set; }
        public int Dan2Cnt { get; set; }
        public int Dan3Cnt { get; set; }
        [KaWireCount(nameof(PassiveCount))]
        public PassiveInfo[] PassiveInfoList { get; set; } = [];

        /// <summary>An activated passive; id 0 fills an empty slot.</summary>
        [KaWireRecord]
        public sealed partial class PassiveInfo : RuNetBase
        {
            public int PassiveId { get; set; }
        }
    }

    /// <summary>An activated illusion's id in the illusion table.</summary>
    [KaWireRecord]
    public sealed partial class IllusionInfo : RuNetBase
    {
        public IllusionInfo() { }

        public IllusionInfo(int magicId) => MagicId = magicId;

        public int MagicId { get; set; }
    }
}

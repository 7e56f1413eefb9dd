/*
 * Carries the hero's owned atronachs as a list of records, each with 20 birth slots and 3 kismet
 * slots. OnAtronachInfo in RuDataAtronach reads it: being listed marks an atronach active, and
 * each filled slot overwrites the state of the birth or kismet it names. A slot may be null or
 * hold id 0, and the reader skips both.
 */
namespace Game.Features.Atronach;

/// <summary>The owned atronachs with their achieved births and active kismets; points not named keep their state.</summary>
[KaNetMsgPortal(RuNetMsgType.SC_GetAtronachInfo)]
[KaWireRecord]
public sealed partial class PK_SC_GetAtronachInfo : KaNetReply
{
    public PK_SC_GetAtronachInfo() : base(RuNetMsgType.SC_GetAtronachInfo) { }

    [KaWireLengthOf(nameof(AtronachInfoList))]
    public int AtronachInfoListLen { get; private set; }
    public AtronachInfo[] AtronachInfoList { get; set; } = [];

    /// <summary>One owned atronach; a slot with id 0 is empty.</summary>
    [KaWireRecord]
    public sealed partial class AtronachInfo : RuNetBase
    {
        public const int BirthCount = 20;
        public const int KismetCount = 3;

        public AtronachInfo() { }

        /// <summary>
        /// Puts a blank record in each slot, so the slots can be written to directly; the
        /// parameterless constructor leaves them null.
        /// </summary>
        public AtronachInfo(int atronachId)
        {
            AtronachId = atronachId;
            for (int i = 0; i < BirthCount; i++) GotBirthInfoList[i] = new BirthInfo();
            for (int i = 0; i < KismetCount; i++) GotKismetInfoList[i] = new KismetInfo();
        }

        public int AtronachId { get; set; }
        [KaWireCount(nameof(BirthCount))]
        public BirthInfo?[] GotBirthInfoList { get; set; } = new BirthInfo?[BirthCount];
        [KaWireCount(nameof(KismetCount))]
        public KismetInfo?[] GotKismetInfoList { get; set; } = new KismetInfo?[KismetCount];
    }

    [KaWireRecord(Constructor = true)]
    public sealed partial class BirthInfo : RuNetBase
    {
        public BirthInfo() { }

        public int BirthId { get; set; }
        public int BirthLevel { get; set; }
    }

    [KaWireRecord(Constructor = true)]
    public sealed partial class KismetInfo : RuNetBase
    {
        public KismetInfo() { }

        public int KismetId { get; set; }
        public int PassiveSkillID { get; set; }
    }
}

namespace Game.Core.Bag;

/// <summary>The presets chosen for the game functions.</summary>
[KaNetMsgPortal(RuNetMsgType.SC_PreSetInfo)]
[KaWireRecord]
public sealed partial class PK_SC_PreSetInfo : KaNetReply
{
    public PK_SC_PreSetInfo() : base(RuNetMsgType.SC_PreSetInfo) { }

    [KaWireLengthOf(nameof(PreSetInfoList))]
    public int PreSetInfoListLen { get; private set; }
    public PreSetInfoVo[] PreSetInfoList { get; private set; } = [];

    [KaWireRecord(Constructor = true)]
    public sealed partial class PreSetInfoVo : RuNetBase
    {
        public PreSetInfoVo() { }

        /// <summary>The game function the preset applies to.</summary>
        public sbyte FunctionID { get; set; }
        public sbyte PresetID { get; set; }
    }
}

namespace Game.Core.Bag;

/// <summary>The presets chosen for the game functions.</summary>
[KaNetMsgPortal(RuNetMsgType.SC_PreSetInfo)]
public sealed class PK_SC_PreSetInfo : KaNetReply
{
    public PK_SC_PreSetInfo() : base(RuNetMsgType.SC_PreSetInfo) { }

    public int PreSetInfoListLen { get; private set; }
    public PreSetInfoVo[] PreSetInfoList { get; private set; } = [];

    public override void Serialize(KaWire wire)
    {
        base.Serialize(wire);
        PreSetInfoList = wire.List(PreSetInfoList);
        PreSetInfoListLen = PreSetInfoList.Length;
    }

    public sealed class PreSetInfoVo : RuNetBase
    {
        public PreSetInfoVo() { }

        public PreSetInfoVo(sbyte functionId, sbyte presetId)
        {
            FunctionID = functionId;
            PresetID = presetId;
        }

        /// <summary>The game function the preset applies to.</summary>
        public sbyte FunctionID { get; set; }
        public sbyte PresetID { get; set; }

        public override void Serialize(KaWire wire)
        {
            FunctionID = wire.Sbyte(FunctionID);
            PresetID = wire.Sbyte(PresetID);
        }
    }
}

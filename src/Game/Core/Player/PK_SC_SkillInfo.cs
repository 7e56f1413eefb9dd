namespace Game.Core.Player;

/// <summary>The three skill pages in preset order, then the rune chosen for main skills, per preset.</summary>
[KaNetMsgPortal(RuNetMsgType.SC_SkillInfo)]
[KaWireRecord]
public sealed partial class PK_SC_SkillInfo : KaNetReply
{
    public PK_SC_SkillInfo() : base(RuNetMsgType.SC_SkillInfo) { }

    [KaWireCount(RuDataPlayer.PresetCount)]
    public RuNetstSkillPage[] SkillPages { get; private set; } = [];
    public SkillRuneInfo[] SkillRuneInfos { get; private set; } = [];

    [KaWireRecord]
    public sealed partial class SkillRuneInfo : RuNetBase
    {
        public sbyte PresetIndex { get; private set; }
        public int SkillID { get; private set; }
        public sbyte RuneIndex { get; private set; }
    }
}

namespace Game.Core.Player;

/// <summary>The three skill pages in preset order, then the rune chosen for main skills, per preset.</summary>
[KaNetMsgPortal(RuNetMsgType.SC_SkillInfo)]
public sealed class PK_SC_SkillInfo : KaNetReply
{
    public PK_SC_SkillInfo() : base(RuNetMsgType.SC_SkillInfo) { }

    public RuNetstSkillPage[] SkillPages { get; private set; } = [];
    public SkillRuneInfo[] SkillRuneInfos { get; private set; } = [];

    public override void Serialize(KaWire wire)
    {
        base.Serialize(wire);
        SkillPages = wire.Records(SkillPages, RuDataPlayer.PresetCount);
        SkillRuneInfos = wire.List(SkillRuneInfos);
    }

    public sealed class SkillRuneInfo : RuNetBase
    {
        public sbyte PresetIndex { get; private set; }
        public int SkillID { get; private set; }
        public sbyte RuneIndex { get; private set; }

        public override void Serialize(KaWire wire)
        {
            PresetIndex = wire.Sbyte(PresetIndex);
            SkillID = wire.Int(SkillID);
            RuneIndex = wire.Sbyte(RuneIndex);
        }
    }
}

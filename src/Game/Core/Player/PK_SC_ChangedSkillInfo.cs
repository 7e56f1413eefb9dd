namespace Game.Core.Player;

/// <summary>The change made to a page; <see cref="Clearindex"/> names a slot of the same page emptied by it (negative: none).</summary>
[KaNetMsgPortal(RuNetMsgType.SC_ChangedSkillInfo)]
[KaWireRecord]
public sealed partial class PK_SC_ChangedSkillInfo : KaNetReply
{
    public PK_SC_ChangedSkillInfo() : base(RuNetMsgType.SC_ChangedSkillInfo) { }

    public sbyte CurIndex { get; private set; }
    public sbyte SkillType { get; private set; }
    public sbyte Skillindex { get; private set; }
    public int Skillid { get; private set; }
    public int Clearindex { get; private set; }
}

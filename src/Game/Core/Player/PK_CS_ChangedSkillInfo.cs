namespace Game.Core.Player;

/// <summary>
/// Asks to change one preset's page: <see cref="SkillType"/> 0 places a main skill in slot <see cref="Skillindex"/>,
/// 1 a passive, 2 chooses rune <see cref="Skillindex"/> for main skill <see cref="Skillid"/>.
/// </summary>
[KaWireRecord]
public sealed partial class PK_CS_ChangedSkillInfo : KaNetPacket
{
    public PK_CS_ChangedSkillInfo() : base(RuNetMsgType.CS_ChangedSkillInfo) { }

    public sbyte CurIndex { get; set; }
    public sbyte SkillType { get; set; }
    public sbyte Skillindex { get; set; }
    public int Skillid { get; set; }
}

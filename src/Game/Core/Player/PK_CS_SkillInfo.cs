namespace Game.Core.Player;

/// <summary>Asks for the three skill pages; the frame alone carries the request.</summary>
public sealed class PK_CS_SkillInfo : KaNetPacket
{
    public PK_CS_SkillInfo() : base(RuNetMsgType.CS_SkillInfo) { }
}

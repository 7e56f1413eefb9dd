namespace Game.Features.Partner;

/// <summary>The fed partner's level, experience within it and fight power.</summary>
[KaNetMsgPortal(RuNetMsgType.SC_LevelUpPartner)]
[KaWireRecord]
public sealed partial class PK_SC_LevelUpPartner : KaNetReply
{
    public PK_SC_LevelUpPartner() : base(RuNetMsgType.SC_LevelUpPartner) { }

    public int Level { get; set; }
    public int Exp { get; set; }
    public int FightPower { get; set; }
}

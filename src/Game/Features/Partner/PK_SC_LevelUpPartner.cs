namespace Game.Features.Partner;

/// <summary>The fed partner's level, experience within it and fight power.</summary>
[KaNetMsgPortal(RuNetMsgType.SC_LevelUpPartner)]
public sealed class PK_SC_LevelUpPartner : KaNetReply
{
    public PK_SC_LevelUpPartner() : base(RuNetMsgType.SC_LevelUpPartner) { }

    public int Level { get; set; }
    public int Exp { get; set; }
    public int FightPower { get; set; }

    public override void Serialize(KaWire wire)
    {
        base.Serialize(wire);
        Level = wire.Int(Level);
        Exp = wire.Int(Exp);
        FightPower = wire.Int(FightPower);
    }
}

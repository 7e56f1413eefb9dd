namespace Game.Features.Atronach;

/// <summary>A reply naming a kismet of an atronach and a passive for it.</summary>
public abstract class KismetPassiveReply(RuNetMsgType msgType) : KaNetReply(msgType)
{
    public int AtronachId { get; set; }
    public int KismetId { get; set; }
    public int PassiveSkillID { get; set; }

    public override void Serialize(KaWire wire)
    {
        base.Serialize(wire);
        AtronachId = wire.Int(AtronachId);
        KismetId = wire.Int(KismetId);
        PassiveSkillID = wire.Int(PassiveSkillID);
    }
}

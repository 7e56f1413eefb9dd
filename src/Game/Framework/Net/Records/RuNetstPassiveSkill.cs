namespace Game.Framework.Net.Records;

public sealed class RuNetstPassiveSkill : RuNetBase
{
    public RuNetstPassiveSkill() { }

    public RuNetstPassiveSkill(int passiveId)
    {
        PassiveId = passiveId;
    }

    public int PassiveId { get; set; }

    public override void Serialize(KaWire wire) => PassiveId = wire.Int(PassiveId);
}

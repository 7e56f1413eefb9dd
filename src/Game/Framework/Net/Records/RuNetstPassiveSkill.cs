namespace Game.Framework.Net.Records;

[KaWireRecord]
public sealed partial class RuNetstPassiveSkill : RuNetBase
{
    public RuNetstPassiveSkill() { }

    public RuNetstPassiveSkill(int passiveId)
    {
        PassiveId = passiveId;
    }

    public int PassiveId { get; set; }
}

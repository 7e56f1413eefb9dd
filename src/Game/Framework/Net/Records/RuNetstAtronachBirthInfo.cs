namespace Game.Framework.Net.Records;

public sealed class RuNetstAtronachBirthInfo : RuNetBase
{
    public RuNetstAtronachBirthInfo() { }

    public RuNetstAtronachBirthInfo(int birthLevel, int birthId)
    {
        BirthLevel = birthLevel;
        BirthId = birthId;
    }

    public int BirthLevel { get; set; }
    public int BirthId { get; set; }

    public override void Serialize(KaWire wire)
    {
        BirthLevel = wire.Int(BirthLevel);
        BirthId = wire.Int(BirthId);
    }
}

namespace Game.Framework.Net.Records;

[KaWireRecord]
public sealed partial class RuNetstAtronachBirthInfo : RuNetBase
{
    public RuNetstAtronachBirthInfo() { }

    public RuNetstAtronachBirthInfo(int birthLevel, int birthId)
    {
        BirthLevel = birthLevel;
        BirthId = birthId;
    }

    public int BirthLevel { get; set; }
    public int BirthId { get; set; }
}

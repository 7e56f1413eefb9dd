namespace Game.Framework.Net.Records;

/// <summary>A partner in one of a player's three fight slots; an <see cref="Id"/> of 0 or less is an empty slot.</summary>
[KaWireRecord(Constructor = true)]
public sealed partial class RuNetstPartnerInfo : RuNetBase
{
    public const int SkillCount = 4;

    public RuNetstPartnerInfo() { }

    public int Id { get; set; }
    public int StarLevel { get; set; }
    public int Level { get; set; }
    public int Realm { get; set; }
    public int RealmFloor { get; set; }
    [KaWireCount(nameof(SkillCount))]
    public int[] PartnerSkillId { get; set; } = new int[SkillCount];
}

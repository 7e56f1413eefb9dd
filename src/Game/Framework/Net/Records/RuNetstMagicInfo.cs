namespace Game.Framework.Net.Records;

/// <summary>One magic object: a mount, treasure, wing or weapon.</summary>
[KaWireRecord]
public sealed partial class RuNetstMagicInfo : RuNetBase
{
    public const int PassiveSkillCount = 5;

    public RuNetstMagicInfo() { }

    public RuNetstMagicInfo(sbyte magicType, int equipId, int magicId, int currentStarExp,
        int dan1Cnt, int dan2Cnt, int dan3Cnt, int[] passiveSkills)
    {
        MagicType = magicType;
        EquipId = equipId;
        MagicId = magicId;
        CurrentStarExp = currentStarExp;
        Dan1Cnt = dan1Cnt;
        Dan2Cnt = dan2Cnt;
        Dan3Cnt = dan3Cnt;
        PassiveSkills = passiveSkills;
    }

    /// <summary>Mount 0, Treasure 1, Wing 2, Weapon 3 (IllusionMount 4, IllusionWing 5).</summary>
    public sbyte MagicType { get; set; }
    /// <summary>The appearance shown; 0 or less is none.</summary>
    public int EquipId { get; set; }
    public int MagicId { get; set; }
    public int CurrentStarExp { get; set; }
    public int Dan1Cnt { get; set; }
    public int Dan2Cnt { get; set; }
    public int Dan3Cnt { get; set; }
    [KaWireCount(nameof(PassiveSkillCount))]
    public int[] PassiveSkills { get; set; } = new int[PassiveSkillCount];
}

namespace Game.Framework.Net.Records;

/// <summary>One magic object: a mount, treasure, wing or weapon.</summary>
[KaWireRecord(Constructor = true)]
public sealed partial class RuNetstMagicInfo : RuNetBase
{
    public const int PassiveSkillCount = 5;

    public RuNetstMagicInfo() { }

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

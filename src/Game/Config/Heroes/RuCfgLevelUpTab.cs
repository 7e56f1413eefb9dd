using static Game.Config.RuCellConvert;

namespace Game.Config;

/// <summary>
/// One profession at one level (key profession × 1000 + level): the experience the level costs, base attributes,
/// stamina, the resistance constant, the level's fight power and the expected power of each growth line.
/// </summary>
/// <remarks>
/// Resistance in the in-process battle server: damage of a type is multiplied by
/// 1 − clamp(R / (R + <see cref="ResistanceRate"/>), 0, 0.75), R the defender's resistance to it and the rate that
/// of the attacker's row; without a row for the attacker there is no reduction.
/// </remarks>
public class RuCfgLevelUpTab : KaCfgTab
{
    /// <summary>Experience that reaching this level costs; 64-bit.</summary>
    public long Exp { get; set; }

    public int STR { get; set; }
    public int DEX { get; set; }
    public int INT { get; set; }
    public int VIT { get; set; }

    /// <summary>Maximum stamina at this level.</summary>
    public int MaxPP { get; set; }

    public float ResistanceRate { get; set; }
    public int FightPower { get; set; }
    public int NormalEquipPower { get; set; }
    public int NormalSanskritPower { get; set; }
    public int NormalWingPower { get; set; }
    public int NormalFabaoPower { get; set; }
    public int NormalFashionPower { get; set; }
    public int NormalStrongPower { get; set; }
    public int NormalPartener { get; set; }
    public int NormalPractice { get; set; }
    public int NormalRidePower { get; set; }
    public int NormalAtronachPower { get; set; }
    public int ExpGroundPerHourExp { get; set; }

    /// <summary>Battle boxes a hero of this level may open.</summary>
    public int CanOpenBoxTimes { get; set; }

    public int NormalWeapon { get; set; }

    protected override KaCfgColumns Columns => ColumnReaders;

    private static readonly KaCfgColumns<RuCfgLevelUpTab> ColumnReaders = new()
    {
        { "id", (t, c) => t.Id = Int(c) },
        { "exp", (t, c) => t.Exp = Long(c) },
        { "strength", (t, c) => t.STR = NonNegative<int>(c) },
        { "dexterity", (t, c) => t.DEX = NonNegative<int>(c) },
        { "intelligence", (t, c) => t.INT = NonNegative<int>(c) },
        { "vitality", (t, c) => t.VIT = NonNegative<int>(c) },
        { "power", (t, c) => t.MaxPP = NonNegative<int>(c) },
        { "resistanceRate", (t, c) => t.ResistanceRate = Float(c) },
        { "fightpower", (t, c) => t.FightPower = Int(c) },
        { "NormalEquipPower", (t, c) => t.NormalEquipPower = Int(c) },
        { "NormalSanskritPower", (t, c) => t.NormalSanskritPower = Int(c) },
        { "NormalWingPower", (t, c) => t.NormalWingPower = Int(c) },
        { "NormalFabaoPower", (t, c) => t.NormalFabaoPower = Int(c) },
        { "NormalShizhuangPower", (t, c) => t.NormalFashionPower = Int(c) },
        { "NormalQianghuaPower", (t, c) => t.NormalStrongPower = Int(c) },
        { "NormalChongwuPower", (t, c) => t.NormalPartener = Int(c) },
        { "NormalXiulianPower", (t, c) => t.NormalPractice = Int(c) },
        { "NormalRidePower", (t, c) => t.NormalRidePower = Int(c) },
        { "NormalAtronachPower", (t, c) => t.NormalAtronachPower = Int(c) },
        { "ProjectedEarnings", (t, c) => t.ExpGroundPerHourExp = Int(c) },
        { "openBoxTimes", (t, c) => t.CanOpenBoxTimes = NonNegative<int>(c) },
        { "NormalWeaponPower", (t, c) => t.NormalWeapon = Int(c) },
    };
}

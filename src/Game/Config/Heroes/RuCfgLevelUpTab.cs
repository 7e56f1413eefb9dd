using Game.Framework.Config;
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

    protected override bool ReadCell(string title, string cell)
    {
        switch (title)
        {
            case "id": Id = Int(cell); return true;
            case "exp": Exp = Long(cell); return true;
            case "strength": STR = Int(cell); return true;
            case "dexterity": DEX = Int(cell); return true;
            case "intelligence": INT = Int(cell); return true;
            case "vitality": VIT = Int(cell); return true;
            case "power": MaxPP = Int(cell); return true;
            case "resistanceRate": ResistanceRate = Float(cell); return true;
            case "fightpower": FightPower = Int(cell); return true;
            case "NormalEquipPower": NormalEquipPower = Int(cell); return true;
            case "NormalSanskritPower": NormalSanskritPower = Int(cell); return true;
            case "NormalWingPower": NormalWingPower = Int(cell); return true;
            case "NormalFabaoPower": NormalFabaoPower = Int(cell); return true;
            case "NormalShizhuangPower": NormalFashionPower = Int(cell); return true;
            case "NormalQianghuaPower": NormalStrongPower = Int(cell); return true;
            case "NormalChongwuPower": NormalPartener = Int(cell); return true;
            case "NormalXiulianPower": NormalPractice = Int(cell); return true;
            case "NormalRidePower": NormalRidePower = Int(cell); return true;
            case "NormalAtronachPower": NormalAtronachPower = Int(cell); return true;
            case "ProjectedEarnings": ExpGroundPerHourExp = Int(cell); return true;
            case "openBoxTimes": CanOpenBoxTimes = Int(cell); return true;
            case "NormalWeaponPower": NormalWeapon = Int(cell); return true;
            default: return false;
        }
    }
}

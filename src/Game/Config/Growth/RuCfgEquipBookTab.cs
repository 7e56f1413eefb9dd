using Game.Framework;
using Game.Framework.Config;
using static Game.Config.RuCellConvert;

namespace Game.Config;

/// <summary>One book: its tab and, for each profession, its title, part number and the equipment it collects.</summary>
public sealed class RuCfgEquipBookTab : KaCfgTab
{
    public enum EquipBookType
    {
        PurplePart = 1,
        OrangePart = 2,
        PurpleSet = 3,
        OrangeSet = 4,
    }

    public EquipBookType Type { get; private set; }
    public string? MonkName { get; private set; }
    public string? SoilderName { get; private set; }
    public string? MageName { get; private set; }
    public string? ShooterName { get; private set; }
    public int MonkPartType { get; private set; }
    public int SoilderPartType { get; private set; }
    public int MagePartType { get; private set; }
    public int ShooterPartType { get; private set; }
    public IReadOnlyList<int>? MonkEquip { get; private set; }
    public IReadOnlyList<int>? SoilderEquip { get; private set; }
    public IReadOnlyList<int>? MageEquip { get; private set; }
    public IReadOnlyList<int>? ShooterEquip { get; private set; }

    public string GetBookName(RuCharJob job) => ByJob(job, MonkName, SoilderName, MageName, ShooterName, "") ?? "";

    public int GetPartType(RuCharJob job) => ByJob(job, MonkPartType, SoilderPartType, MagePartType, ShooterPartType, 0);

    /// <summary>The row's own list, read-only; an empty one for a profession outside the four or a missing column.</summary>
    public IReadOnlyList<int> GetEquipList(RuCharJob job) => ByJob(job, MonkEquip, SoilderEquip, MageEquip, ShooterEquip, []) ?? [];

    private static T ByJob<T>(RuCharJob job, T monk, T soldier, T mage, T shooter, T none)
    {
        switch (job)
        {
            case RuCharJob.Monk: return monk;
            case RuCharJob.Soldier: return soldier;
            case RuCharJob.Mage: return mage;
            case RuCharJob.Shooter: return shooter;
            default:
                KaDebug.LogError("Should never get here. {0}", job);
                return none;
        }
    }

    protected override bool ReadCell(string title, string cell)
    {
        switch (title)
        {
            case "id": Id = Int(cell); return true;
            case "type": Type = Enum<EquipBookType>(cell); return true;
            case "monkName": MonkName = cell; return true;
            case "soilderName": SoilderName = cell; return true;
            case "mageName": MageName = cell; return true;
            case "shooterName": ShooterName = cell; return true;
            case "monk": MonkPartType = Int(cell); return true;
            case "soilder": SoilderPartType = Int(cell); return true;
            case "mage": MagePartType = Int(cell); return true;
            case "shooter": ShooterPartType = Int(cell); return true;
            case "monkEquip": MonkEquip = IntList(cell).AsReadOnly(); return true;
            case "soilderEquip": SoilderEquip = IntList(cell).AsReadOnly(); return true;
            case "mageEquip": MageEquip = IntList(cell).AsReadOnly(); return true;
            case "shooterEquip": ShooterEquip = IntList(cell).AsReadOnly(); return true;
            default: return false;
        }
    }
}

/*
 * Holds one row of the equipment-book table, filled column by column through ColumnReaders. Title,
 * part number and equipment list each have four properties, one per profession, and GetBookName,
 * GetPartType and GetEquipList choose among them by handing all four to ByJob. A profession
 * outside the four, or a column that was not read, gives an empty or zero result, not null.
 */
using static Game.Config.RuCellConvert;

namespace Game.Config;

/// <summary>One book: its tab and, for each profession, its title, part number and the equipment it collects.</summary>
public sealed class RuCfgEquipBookTab : KaCfgTab
{
    /// <summary>
    /// Numbering starts at 1, so a row whose "type" column is missing keeps 0, which equals none of
    /// these members.
    /// </summary>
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

    /// <summary>
    /// Two fallbacks meet here: ByJob returns "" for an unknown profession, and the final ?? covers
    /// a known one whose name column was never read and is still null.
    /// </summary>
    public string GetBookName(RuCharJob job) => ByJob(job, MonkName, SoilderName, MageName, ShooterName, "") ?? "";

    public int GetPartType(RuCharJob job) => ByJob(job, MonkPartType, SoilderPartType, MagePartType, ShooterPartType, 0);

    /// <summary>The row's own list, read-only; an empty one for a profession outside the four or a missing column.</summary>
    public IReadOnlyList<int> GetEquipList(RuCharJob job) => ByJob(job, MonkEquip, SoilderEquip, MageEquip, ShooterEquip, []) ?? [];

    /// <summary>
    /// The four values share one type, so the compiler cannot catch a swapped pair: pass them as
    /// Monk, Soldier, Mage, Shooter. An unknown job is logged and answered with none, and the
    /// caller carries on.
    /// </summary>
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

    protected override KaCfgColumns Columns => ColumnReaders;

    /// <summary>
    /// Titles are matched as text, so the "soilder" spelling must agree with the table's heading.
    /// The bare titles such as "monk" fill the part numbers, not the names or lists.
    /// </summary>
    private static readonly KaCfgColumns<RuCfgEquipBookTab> ColumnReaders = new()
    {
        { "id", (t, c) => t.Id = Int(c) },
        { "type", (t, c) => t.Type = Enum<EquipBookType>(c) },
        { "monkName", (t, c) => t.MonkName = c.ToString() },
        { "soilderName", (t, c) => t.SoilderName = c.ToString() },
        { "mageName", (t, c) => t.MageName = c.ToString() },
        { "shooterName", (t, c) => t.ShooterName = c.ToString() },
        { "monk", (t, c) => t.MonkPartType = Int(c) },
        { "soilder", (t, c) => t.SoilderPartType = Int(c) },
        { "mage", (t, c) => t.MagePartType = Int(c) },
        { "shooter", (t, c) => t.ShooterPartType = Int(c) },
        { "monkEquip", (t, c) => t.MonkEquip = IntList(c).AsReadOnly() },
        { "soilderEquip", (t, c) => t.SoilderEquip = IntList(c).AsReadOnly() },
        { "mageEquip", (t, c) => t.MageEquip = IntList(c).AsReadOnly() },
        { "shooterEquip", (t, c) => t.ShooterEquip = IntList(c).AsReadOnly() },
    };
}

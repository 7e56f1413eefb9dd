using static Game.Config.RuCellConvert;

namespace Game.Config;

/// <summary>One try-on entry: its tab, the profession it is shown to and the equipment and skills it shows.</summary>
public sealed class RuCfgEquippedMapTab : KaCfgTab
{
    public enum RuEquipTryType
    {
        None = -1,
        Parts = 1,
        Set = 2,
        Recommend = 3,
    }

    public sealed class RuGetWayParam
    {
        public int ModuleId;
        public int ModuleParam01;
        public int ModuleParam02;
    }

    // The fight-power figures of the ten-level bands from level 0 to 79; from level 80 on the figure is 0.
    private const int PromoteBands = 8;

    private readonly int[] _promotePowers = new int[PromoteBands];

    /// <summary>None shows the entry to every profession.</summary>
    public RuCharJob Prof { get; private set; }
    public RuEquipTryType Type { get; private set; }
    public string? Name { get; private set; }
    public string? UseType { get; private set; }
    public IReadOnlyList<int>? EquipmentID { get; private set; }
    public IReadOnlyList<int>? CollocationId { get; private set; }
    public IReadOnlyList<int>? SkillId { get; private set; }
    public IReadOnlyList<RuGetWayParam>? GetWay { get; private set; }

    public int PromotePower1 => _promotePowers[0];
    public int PromotePower2 => _promotePowers[1];
    public int PromotePower3 => _promotePowers[2];
    public int PromotePower4 => _promotePowers[3];
    public int PromotePower5 => _promotePowers[4];
    public int PromotePower6 => _promotePowers[5];
    public int PromotePower7 => _promotePowers[6];
    public int PromotePower8 => _promotePowers[7];

    protected override KaCfgColumns Columns => ColumnReaders;

    private static readonly KaCfgColumns<RuCfgEquippedMapTab> ColumnReaders = new(PromotePowerReader)
    {
        { "id", (t, c) => t.Id = Int(c) },
        { "prof", (t, c) => t.Prof = Enum<RuCharJob>(c) },
        { "type", (t, c) => t.Type = Enum<RuEquipTryType>(c) },
        { "name", (t, c) => t.Name = c.ToString() },
        { "useType", (t, c) => t.UseType = c.ToString() },
        { "equipmentID", (t, c) => t.EquipmentID = IdList(c) },
        { "collocationId", (t, c) => t.CollocationId = IdList(c) },
        { "skillId", (t, c) => t.SkillId = IdList(c) },
    };

    // "0" stands for no ids.
    private static List<int> IdList(ReadOnlySpan<char> cell) => cell is "0" ? [] : IntList(cell, ';');

    // "promotePower1" to "promotePower8": the power of each promotion band.
    private static KaCellReader<RuCfgEquippedMapTab>? PromotePowerReader(string title)
    {
        const string prefix = "promotePower";
        if (title.Length != prefix.Length + 1 || !title.StartsWith(prefix, StringComparison.Ordinal)) return null;
        int band = title[^1] - '1';
        if (band < 0 || band >= PromoteBands) return null;
        return (t, c) => t._promotePowers[band] = Int(c);
    }
}

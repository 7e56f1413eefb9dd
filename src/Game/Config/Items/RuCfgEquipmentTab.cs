/*
 * Describes one piece of equipment, filled cell by cell through a table that maps column titles to
 * setters. RuCfgEquipment finds the row by item id, then takes the resolve id by level or the
 * special passive by grade. Models are picked per profession, while the attribute lists are
 * cleaned of zeros as they are read.
 */
using static Game.Config.RuCellConvert;

namespace Game.Config;

/// <summary>A configured equipment: its set, models per profession, slots, kind, special passives and fixed attributes.</summary>
public sealed class RuCfgEquipmentTab : KaCfgTab
{
    /// <summary>
    /// Starts empty so that a level lookup misses instead of failing on null; the "resolve" reader
    /// replaces the whole map.
    /// </summary>
    private Dictionary<int, int> _resolveIds = new();

    public string? Name { get; private set; }
    public int SeriesId { get; private set; }
    /// <summary>Resolve id by equipment level.</summary>
    public IReadOnlyDictionary<int, int> ResolveIds => _resolveIds;
    /// <summary>
    /// GetMesh passes these four to RuJobPick.Of in the order Monk, Soldier, Mage, Shooter, so
    /// ZhanshiMesh is the Soldier's and FashiMesh the Mage's.
    /// </summary>
    public int MonkMesh { get; private set; }
    public int ZhanshiMesh { get; private set; }
    public int FashiMesh { get; private set; }
    public int SheshouMesh { get; private set; }
    /// <summary>
    /// The passive of grade S; the next two serve grades A and B, as RuCfgEquipment.GetSpecailId
    /// chooses.
    /// </summary>
    public int SpecialAttrId { get; private set; }
    public int SpecialAttrAId { get; private set; }
    public int SpecialAttrBId { get; private set; }
    public IReadOnlyList<RuEquipPart>? EquipParts { get; private set; }
    public RuEquipType EquipType { get; private set; }
    /// <summary>Fixed main attribute types (profession-neutral), zeros dropped.</summary>
    public IReadOnlyList<int>? MainAttr { get; private set; }
    /// <summary>Fixed secondary attribute types, zeros dropped; this cell uses '_' where "mainAtt" uses ';'.</summary>
    public IReadOnlyList<int>? SecondaryAtt { get; private set; }

    /// <summary>The model a profession wears; 0 for any other.</summary>
    public int GetMesh(RuCharJob job) => RuJobPick.Of(job, MonkMesh, ZhanshiMesh, FashiMesh, SheshouMesh);

    protected override KaCfgColumns Columns => ColumnReaders;

    private static readonly KaCfgColumns<RuCfgEquipmentTab> ColumnReaders = new()
    {
        { "id", (t, c) => t.Id = Int(c) },
        { "name", (t, c) => t.Name = c.ToString() },
        { "seriesid", (t, c) => t.SeriesId = Int(c) },
        { "resolve", (t, c) => t._resolveIds = RuCfgCells.IntMap(c.ToString()) },
        { "vmesh1", (t, c) => t.MonkMesh = Int(c) },
        { "vmesh2", (t, c) => t.ZhanshiMesh = Int(c) },
        { "vmesh3", (t, c) => t.FashiMesh = Int(c) },
        { "vmesh4", (t, c) => t.SheshouMesh = Int(c) },
        { "spacialAtt", (t, c) => t.SpecialAttrId = Int(c) },
        { "spacialAttA", (t, c) => t.SpecialAttrAId = Int(c) },
        { "spacialAttB", (t, c) => t.SpecialAttrBId = Int(c) },
        { "pos", (t, c) => t.EquipParts = TextList(c, ';').ConvertAll(part => Enum<RuEquipPart>(part)) },
        { "type", (t, c) => t.EquipType = Enum<RuEquipType>(c) },
        { "mainAtt", (t, c) => t.MainAttr = NonZero(IntList(c, ';')) },
        { "secondaryAtt", (t, c) => t.SecondaryAtt = NonZero(IntList(c)) },
    };

    /// <summary>
    /// Filters the given list in place and returns that same list: 3, 0, 7 becomes 3, 7, and a lone
    /// 0 leaves an empty list, not null.
    /// </summary>
    private static List<int> NonZero(List<int> types)
    {
        types.RemoveAll(static type => type == 0);
        return types;
    }
}

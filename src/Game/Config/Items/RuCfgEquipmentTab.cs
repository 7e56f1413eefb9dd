using Game.Framework.Config;
using static Game.Config.RuCellConvert;

namespace Game.Config;

/// <summary>A configured equipment: its set, models per profession, slots, kind, special passives and fixed attributes.</summary>
public sealed class RuCfgEquipmentTab : KaCfgTab
{
    private Dictionary<int, int> _resolveIds = new();

    public string? Name { get; private set; }
    public int SeriesId { get; private set; }
    /// <summary>Resolve id by equipment level.</summary>
    public IReadOnlyDictionary<int, int> ResolveIds => _resolveIds;
    public int MonkMesh { get; private set; }
    public int ZhanshiMesh { get; private set; }
    public int FashiMesh { get; private set; }
    public int SheshouMesh { get; private set; }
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

    protected override bool ReadCell(string title, string cell)
    {
        switch (title)
        {
            case "id": Id = Int(cell); return true;
            case "name": Name = cell; return true;
            case "seriesid": SeriesId = Int(cell); return true;
            case "resolve": _resolveIds = RuCfgCells.IntMap(cell); return true;
            case "vmesh1": MonkMesh = Int(cell); return true;
            case "vmesh2": ZhanshiMesh = Int(cell); return true;
            case "vmesh3": FashiMesh = Int(cell); return true;
            case "vmesh4": SheshouMesh = Int(cell); return true;
            case "spacialAtt": SpecialAttrId = Int(cell); return true;
            case "spacialAttA": SpecialAttrAId = Int(cell); return true;
            case "spacialAttB": SpecialAttrBId = Int(cell); return true;
            case "pos": EquipParts = TextList(cell, ';').ConvertAll(part => Enum<RuEquipPart>(part)); return true;
            case "type": EquipType = Enum<RuEquipType>(cell); return true;
            case "mainAtt": MainAttr = NonZero(IntList(cell, ';')); return true;
            case "secondaryAtt": SecondaryAtt = NonZero(IntList(cell)); return true;
            default: return false;
        }
    }

    private static List<int> NonZero(List<int> types)
    {
        types.RemoveAll(static type => type == 0);
        return types;
    }
}

using System.Numerics;
using Game.Framework.Config;
using static Game.Config.RuCellConvert;

namespace Game.Config;

/// <summary>One trial map, keyed by its map id.</summary>
public sealed class RuCfgActiveMapTab : KaCfgTab
{
    public string? Name { get; private set; }
    public string? SpecialName { get; private set; }
    public RuActiveMapType Type { get; private set; }
    public string? Desc { get; private set; }
    public int MapRes { get; private set; }
    public int BackgroundUI { get; private set; }
    public int BackMusic { get; private set; }
    /// <summary>Lowest hero level of the map's band, included.</summary>
    public int OpenLevel { get; private set; }
    /// <summary>Highest hero level of the map's band, included.</summary>
    public int TopLevel { get; private set; }
    public int IntoCount { get; private set; }
    public int GameTime { get; private set; }
    public RuActiveMapPassCond PassCond { get; private set; }
    public IReadOnlyList<RuItemWrapper>? ShowItems { get; private set; }
    public int MapDifficult01CfgId { get; private set; }
    public string? PayChestCost { get; private set; }
    public int PayChestDropID { get; private set; }
    /// <summary>On a gem trial, how many monsters may reach the door.</summary>
    public int DoorHp { get; private set; }
    public Vector3 DoorPos { get; private set; }
    public string? BackgroundTitle { get; private set; }
    public string? BackgroundInfo { get; private set; }
    public int DisplayExperience { get; private set; }

    protected override bool ReadCell(string title, string cell)
    {
        switch (title)
        {
            case "id": Id = Int(cell); return true;
            case "name": Name = cell; return true;
            case "specialName": SpecialName = cell; return true;
            case "type": Type = Enum<RuActiveMapType>(cell); return true;
            case "desc": Desc = cell; return true;
            case "mapRes": MapRes = Int(cell); return true;
            case "backgroundUI": BackgroundUI = Int(cell); return true;
            case "backMusic": BackMusic = Int(cell); return true;
            case "openLevel": OpenLevel = Int(cell); return true;
            case "topLevel": TopLevel = Int(cell); return true;
            case "intoCount": IntoCount = Int(cell); return true;
            case "gameTime": GameTime = Int(cell); return true;
            case "passRequire": PassCond = Enum<RuActiveMapPassCond>(cell); return true;
            case "showItem": ShowItems = RuItemWrapper.ParaseList(cell); return true;
            case "mapDifficult01CfgId": MapDifficult01CfgId = Int(cell); return true;
            case "payChestCost": PayChestCost = cell; return true;
            case "payChestDropID": PayChestDropID = Int(cell); return true;
            case "doorHp": DoorHp = Int(cell); return true;
            case "doorCoord": DoorPos = ParseDoor(cell); return true;
            case "backgroud1": BackgroundTitle = cell; return true;
            case "backgroud2": BackgroundInfo = cell; return true;
            case "displayExperience": DisplayExperience = Int(cell); return true;
            default: return false;
        }
    }

    // Only a cell of exactly three numbers places the door; anything else leaves it at the origin.
    private static Vector3 ParseDoor(string cell)
    {
        List<int> coord = IntList(cell);
        return coord.Count == 3 ? new Vector3(coord[0], coord[1], coord[2]) : Vector3.Zero;
    }
}

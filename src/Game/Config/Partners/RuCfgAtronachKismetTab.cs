using System.Numerics;
using Game.Features.Atronach;
using Game.Framework.Config;
using static Game.Config.RuCellConvert;

namespace Game.Config;

/// <summary>One kismet point of an atronach chart: activated once, it carries a passive skill chosen per profession.</summary>
public sealed class RuCfgAtronachKismetTab : KaCfgTab
{
    public IReadOnlyList<AtronachCostWrapper> TypeMaterial = [];
    /// <summary>Sum of the levels of all the atronach's birth points needed to activate the point.</summary>
    public int TotalAtronachCount;
    /// <summary>None when the cell is empty.</summary>
    public RuMaterialWrapper? ActiveMaterial;
    /// <summary>Cost of changing the point's passive; none when the cell is empty.</summary>
    public RuMaterialWrapper? ChangeMaterial;
    public IReadOnlyList<RuMaterialWrapper> ConnectWrapper = [];
    /// <summary>Button position in the panel, read at ','.</summary>
    public Vector3 Position;
    public int OrderSelecteId;

    public int MonkeyDefaultSkillId { get; private set; }
    public int SoldierDefaultSkillId { get; private set; }
    public int MageDefaultSkillId { get; private set; }
    public int ShooterDefaultSkillId { get; private set; }
    public string MonkeyDes { get; private set; } = "";
    public string SoldierDes { get; private set; } = "";
    public string MageDes { get; private set; } = "";
    public string ShooterDes { get; private set; } = "";
    public string Name { get; private set; } = "";
    /// <summary>No column fills it.</summary>
    public int BirthLevel { get; }

    /// <summary>Any profession but Monk, Mage and Shooter reads the Soldier column.</summary>
    public string GetDes(RuCharJob job) => job switch
    {
        RuCharJob.Shooter => ShooterDes,
        RuCharJob.Mage => MageDes,
        RuCharJob.Monk => MonkeyDes,
        _ => SoldierDes,
    };

    /// <summary>The point's passive until the server names another; any profession but Monk, Mage and Shooter reads the Soldier column.</summary>
    public int GetDefaultSkillID(RuCharJob job) => job switch
    {
        RuCharJob.Shooter => ShooterDefaultSkillId,
        RuCharJob.Mage => MageDefaultSkillId,
        RuCharJob.Monk => MonkeyDefaultSkillId,
        _ => SoldierDefaultSkillId,
    };

    protected override bool ReadCell(string title, string cell)
    {
        switch (title)
        {
            case "id": Id = Int(cell); return true;
            case "designateNumber": TypeMaterial = AtronachCostWrapper.ParaseList(cell); return true;
            case "birthSum": TotalAtronachCount = Int(cell); return true;
            case "material": ActiveMaterial = RuMaterialWrapper.Parase(cell); return true;
            case "materialChange": ChangeMaterial = RuMaterialWrapper.Parase(cell); return true;
            case "monkPassive": MonkeyDefaultSkillId = Int(cell); return true;
            case "soliderPassive": SoldierDefaultSkillId = Int(cell); return true;
            case "magePassive": MageDefaultSkillId = Int(cell); return true;
            case "shooterPassive": ShooterDefaultSkillId = Int(cell); return true;
            case "monkDesc": MonkeyDes = cell; return true;
            case "soliderDesc": SoldierDes = cell; return true;
            case "mageDesc": MageDes = cell; return true;
            case "name": Name = cell; return true;
            case "shooterDesc": ShooterDes = cell; return true;
            case "position": Position = Vector(cell, ','); return true;
            case "sequence": OrderSelecteId = Int(cell); return true;
            case "nextConnectPoint": ConnectWrapper = RuMaterialWrapper.ParaseList(cell); return true;
            default: return false;
        }
    }
}

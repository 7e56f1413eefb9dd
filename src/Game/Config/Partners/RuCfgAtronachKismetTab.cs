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

    protected override KaCfgColumns Columns => ColumnReaders;

    private static readonly KaCfgColumns<RuCfgAtronachKismetTab> ColumnReaders = new()
    {
        { "id", (t, c) => t.Id = Int(c) },
        { "designateNumber", (t, c) => t.TypeMaterial = AtronachCostWrapper.ParaseList(c.ToString()) },
        { "birthSum", (t, c) => t.TotalAtronachCount = Int(c) },
        { "material", (t, c) => t.ActiveMaterial = RuMaterialWrapper.Parase(c) },
        { "materialChange", (t, c) => t.ChangeMaterial = RuMaterialWrapper.Parase(c) },
        { "monkPassive", (t, c) => t.MonkeyDefaultSkillId = Int(c) },
        { "soliderPassive", (t, c) => t.SoldierDefaultSkillId = Int(c) },
        { "magePassive", (t, c) => t.MageDefaultSkillId = Int(c) },
        { "shooterPassive", (t, c) => t.ShooterDefaultSkillId = Int(c) },
        { "monkDesc", (t, c) => t.MonkeyDes = c.ToString() },
        { "soliderDesc", (t, c) => t.SoldierDes = c.ToString() },
        { "mageDesc", (t, c) => t.MageDes = c.ToString() },
        { "name", (t, c) => t.Name = c.ToString() },
        { "shooterDesc", (t, c) => t.ShooterDes = c.ToString() },
        { "position", (t, c) => t.Position = Vector(c, ',') },
        { "sequence", (t, c) => t.OrderSelecteId = Int(c) },
        { "nextConnectPoint", (t, c) => t.ConnectWrapper = RuMaterialWrapper.ParaseList(c) },
    };
}

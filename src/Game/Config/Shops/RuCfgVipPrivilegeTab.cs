using static Game.Config.RuCellConvert;

namespace Game.Config;

/// <summary>One entry of the VIP privilege page.</summary>
public sealed class RuCfgVipPrivilegeTab : KaCfgTab
{
    /// <summary>VIP level needed for the page's gift.</summary>
    public int VipLevel { get; private set; }
    public int ModelId { get; private set; }
    public string? PrivilegeShow { get; private set; }

    protected override KaCfgColumns Columns => ColumnReaders;

    private static readonly KaCfgColumns<RuCfgVipPrivilegeTab> ColumnReaders = new()
    {
        { "id", (t, c) => t.Id = Int(c) },
        { "vipLevel", (t, c) => t.VipLevel = Int(c) },
        { "model", (t, c) => t.ModelId = Int(c) },
        { "privilegeShow", (t, c) => t.PrivilegeShow = c.ToString() },
    };
}

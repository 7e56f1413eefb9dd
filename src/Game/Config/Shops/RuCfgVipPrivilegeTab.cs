using Game.Framework.Config;
using static Game.Config.RuCellConvert;

namespace Game.Config;

/// <summary>One entry of the VIP privilege page.</summary>
public sealed class RuCfgVipPrivilegeTab : KaCfgTab
{
    /// <summary>VIP level needed for the page's gift.</summary>
    public int VipLevel { get; private set; }
    public int ModelId { get; private set; }
    public string? PrivilegeShow { get; private set; }

    protected override bool ReadCell(string title, string cell)
    {
        switch (title)
        {
            case "id": Id = Int(cell); return true;
            case "vipLevel": VipLevel = Int(cell); return true;
            case "model": ModelId = Int(cell); return true;
            case "privilegeShow": PrivilegeShow = cell; return true;
            default: return false;
        }
    }
}

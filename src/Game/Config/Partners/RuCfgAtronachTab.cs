using Game.Framework.Config;
using static Game.Config.RuCellConvert;

namespace Game.Config;

/// <summary>
/// One atronach: its opening conditions (tested in the order level, VIP, types, qualities, fully raised atronachs),
/// its model and the birth and kismet points of its chart.
/// </summary>
public sealed class RuCfgAtronachTab : KaCfgTab
{
    /// <summary>Atronach type and count: that many active atronachs of the type are needed.</summary>
    public IReadOnlyList<RuMaterialWrapper> TypeMaterial = [];
    /// <summary>Atronach quality and count: that many active atronachs of the quality are needed.</summary>
    public IReadOnlyList<RuMaterialWrapper> QualityMaterial = [];
    /// <summary>Atronachs that must be fully raised first; values below 1 are dropped.</summary>
    public IReadOnlyList<int> MaxLevelCondition = [];
    /// <summary>Sort key of the atronach list after the active ones.</summary>
    public int OrderId;
    public IReadOnlyList<int> BirthIdList = [];
    public IReadOnlyList<int> KismetList = [];
    /// <summary>Rotation of the panel model about the vertical axis.</summary>
    public int ModelRotateY;

    public string Name { get; private set; } = "";
    public RuAtronachQuality Quality { get; private set; }
    public RuAtronachType Type { get; private set; }
    public int OpenLevel { get; private set; }
    public int VipLimitLevel { get; private set; }
    public string IconName { get; private set; } = "";
    public int ModelResId { get; private set; }
    public float ModelScaleRate { get; private set; }

    protected override bool ReadCell(string title, string cell)
    {
        switch (title)
        {
            case "id": Id = Int(cell); return true;
            case "name": Name = cell; return true;
            case "quality": Quality = Enum<RuAtronachQuality>(cell); return true;
            case "type": Type = Enum<RuAtronachType>(cell); return true;
            case "needLevel": OpenLevel = Int(cell); return true;
            case "needVip": VipLimitLevel = Int(cell); return true;
            case "designateType": TypeMaterial = RuMaterialWrapper.ParaseList(cell); return true;
            case "designateQuality": QualityMaterial = RuMaterialWrapper.ParaseList(cell); return true;
            case "designateAtronach": MaxLevelCondition = IntList(cell, ';').FindAll(id => id >= 1); return true;
            case "sequence": OrderId = Int(cell); return true;
            case "iconName": IconName = cell; return true;
            case "modelResId": ModelResId = Int(cell); return true;
            case "modelScaleRate": ModelScaleRate = Float(cell); return true;
            case "birth": BirthIdList = IntList(cell, ';'); return true;
            case "kismet": KismetList = IntList(cell, ';'); return true;
            case "modelRotate": ModelRotateY = Int(cell); return true;
            default: return false;
        }
    }
}

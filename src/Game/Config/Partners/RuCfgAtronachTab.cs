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

    protected override KaCfgColumns Columns => ColumnReaders;

    private static readonly KaCfgColumns<RuCfgAtronachTab> ColumnReaders = new()
    {
        { "id", (t, c) => t.Id = Int(c) },
        { "name", (t, c) => t.Name = c.ToString() },
        { "quality", (t, c) => t.Quality = Enum<RuAtronachQuality>(c) },
        { "type", (t, c) => t.Type = Enum<RuAtronachType>(c) },
        { "needLevel", (t, c) => t.OpenLevel = Int(c) },
        { "needVip", (t, c) => t.VipLimitLevel = Int(c) },
        { "designateType", (t, c) => t.TypeMaterial = RuMaterialWrapper.ParaseList(c) },
        { "designateQuality", (t, c) => t.QualityMaterial = RuMaterialWrapper.ParaseList(c) },
        { "designateAtronach", (t, c) => t.MaxLevelCondition = IntList(c, ';').FindAll(id => id >= 1) },
        { "sequence", (t, c) => t.OrderId = Int(c) },
        { "iconName", (t, c) => t.IconName = c.ToString() },
        { "modelResId", (t, c) => t.ModelResId = Int(c) },
        { "modelScaleRate", (t, c) => t.ModelScaleRate = Float(c) },
        { "birth", (t, c) => t.BirthIdList = IntList(c, ';') },
        { "kismet", (t, c) => t.KismetList = IntList(c, ';') },
        { "modelRotate", (t, c) => t.ModelRotateY = Int(c) },
    };
}

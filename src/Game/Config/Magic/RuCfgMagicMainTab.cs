using static Game.Config.RuCellConvert;

namespace Game.Config;

/// <summary>
/// One stage of a magic line (a mount, wing, treasure or weapon): the columns the four main tables share. Each
/// table's row adds its models and names the "type" column its own way.
/// </summary>
public abstract class RuCfgMagicMainTab : KaCfgTab
{
    private const int NormalType = 1;

    public string? Name { get; private set; }
    /// <summary>No reader uses it: the panels order the stages by id.</summary>
    public int Order { get; private set; }
    public string? IconName { get; private set; }
    /// <summary>The model's scale in the scene, one entry per profession from the Monk.</summary>
    public IReadOnlyList<float>? ModelScaleRate { get; private set; }
    public float UImodelScaleRate { get; private set; }
    /// <summary>The star row at which the stage opens.</summary>
    public int OpenStar { get; private set; }
    public int OpenWeaponId { get; private set; }
    /// <summary>Pill slots 1, 2 and 3 in order.</summary>
    public IReadOnlyList<PelletLimit>? PelletLimitList { get; private set; }
    /// <summary>Position x and y, rotation x and y in the panels.</summary>
    public IReadOnlyList<float>? ModelPosition { get; private set; }

    /// <summary>The "type" cell; 1 marks a stage of the normal keys.</summary>
    private protected int TypeNumber { get; private set; }

    internal bool IsNormal => TypeNumber == NormalType;

    protected override KaCfgColumns Columns => MagicMainColumns;

    /// <summary>The columns every magic line shares; a line with columns of its own reads these after them.</summary>
    protected static readonly KaCfgColumns<RuCfgMagicMainTab> MagicMainColumns = new()
    {
        { "id", (t, c) => t.Id = Int(c) },
        { "name", (t, c) => t.Name = c.ToString() },
        { "order", (t, c) => t.Order = Int(c) },
        { "iconName", (t, c) => t.IconName = c.ToString() },
        { "modelScaleRate", (t, c) => t.ModelScaleRate = FloatList(c) },
        { "UImodelScaleRate", (t, c) => t.UImodelScaleRate = Float(c) },
        { "openStar", (t, c) => t.OpenStar = Int(c) },
        { "openWeaponId", (t, c) => t.OpenWeaponId = Int(c) },
        { "pelletLimit", (t, c) => t.PelletLimitList = PelletLimit.ParaseList(c.ToString()) },
        { "modelPosition", (t, c) => t.ModelPosition = FloatList(c).AsReadOnly() },
        { "type", (t, c) => t.TypeNumber = Int(c) },
    };
}

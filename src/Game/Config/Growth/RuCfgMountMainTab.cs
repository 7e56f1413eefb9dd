/*
 * Holds one mount row, filled through ColumnReaders: the mount's own titles are read here, and the
 * rest are looked up in the shared MagicMainColumns. GetModelResId then picks one of the four
 * model ids by profession, and RuCfgMountMain calls it after finding the row.
 */
using static Game.Config.RuCellConvert;

namespace Game.Config;

/// <summary>One mount: a model per profession and how the hero rides it.</summary>
public sealed class RuCfgMountMainTab : RuCfgMagicMainTab
{
    /// <summary>The hero's riding pose.</summary>
    public enum RideActionType
    {
        Type1 = 1,
        Type2 = 2,
        Type3 = 3,
    }

    public int ModelResId1 { get; private set; }
    public int ModelResId2 { get; private set; }
    public int ModelResId3 { get; private set; }
    public int ModelResId4 { get; private set; }
    public RideActionType ActionType { get; private set; }
    /// <summary>The move speed at which the run animation plays at normal speed; 0 or less leaves it alone.</summary>
    public float MoveAnimSpeed { get; private set; }
    public bool UseModel { get; private set; }
    public float AdjustHeight { get; private set; }
    public int MountType => TypeNumber;

    /// <summary>
    /// The number in each column name is tied to a profession only by this switch, so Mage reads
    /// ModelResId3. A profession without a case logs an error and gives 0, which
    /// RuCfgMountMain.GetModelResId also returns for a missing row.
    /// </summary>
    public int GetModelResId(RuCharJob job)
    {
        switch (job)
        {
            case RuCharJob.Monk: return ModelResId1;
            case RuCharJob.Soldier: return ModelResId2;
            case RuCharJob.Mage: return ModelResId3;
            case RuCharJob.Shooter: return ModelResId4;
            default:
                KaDebug.LogError("Should never get here. {0}", job);
                return 0;
        }
    }

    protected override KaCfgColumns Columns => ColumnReaders;

    /// <summary>
    /// The constructor argument serves titles absent from this list, so the columns shared by the
    /// magic lines need no entry here.
    /// </summary>
    private static readonly KaCfgColumns<RuCfgMountMainTab> ColumnReaders = new(MagicMainColumns.ReaderOf)
    {
        { "modelResId1", (t, c) => t.ModelResId1 = Int(c) },
        { "modelResId2", (t, c) => t.ModelResId2 = Int(c) },
        { "modelResId3", (t, c) => t.ModelResId3 = Int(c) },
        { "modelResId4", (t, c) => t.ModelResId4 = Int(c) },
        { "playerActionType", (t, c) => t.ActionType = Enum<RideActionType>(c) },
        { "moveAnimSpeed", (t, c) => t.MoveAnimSpeed = Float(c) },
        { "useModel", (t, c) => t.UseModel = Flag(c) },
        { "adjustHeight", (t, c) => t.AdjustHeight = Float(c) },
    };
}

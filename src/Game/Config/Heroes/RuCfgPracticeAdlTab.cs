using static Game.Config.RuCellConvert;

namespace Game.Config;

/// <summary>One practice floor: the six level caps, the cost of advancing, and the floor's two features.</summary>
public sealed class RuCfgPracticeAdlTab : KaCfgTab
{
    public const int FeatureCount = 2;
    private static readonly char[] FeatureSeparators = { ';', '\uFF1B' };

    /// <summary>The floor's two features.</summary>
    public IReadOnlyList<RuFeatureWrapper?> FeaturesArray => _features;
    private readonly RuFeatureWrapper?[] _features = new RuFeatureWrapper?[FeatureCount];

    public int MainLevelLimite { get; set; }
    public int ArmorLevelLimite { get; set; }
    public int HitLevelLimite { get; set; }
    public int EvadeLevelLimite { get; set; }
    public int VitaLevelLimite { get; set; }
    public int AResistLevelLimite { get; set; }
    /// <summary>What advancing to the next floor costs.</summary>
    public RuMaterialWrapper? PayMaterial { get; set; }
    public int FightPower { get; set; }
    /// <summary>The next floor; 0 marks the last floor.</summary>
    public int NextLevelID { get; set; }
    public int FrameAssetId { get; set; }
    public PracticeColor practiceColor { get; set; }
    /// <summary>Hero level needed to advance from this floor.</summary>
    public int LevelLimit { get; set; }

    protected override KaCfgColumns Columns => ColumnReaders;

    private static readonly KaCfgColumns<RuCfgPracticeAdlTab> ColumnReaders = new()
    {
        { "id", (t, c) => t.Id = Int(c) },
        { "mainAttrLevel", (t, c) => t.MainLevelLimite = Int(c) },
        { "armorLevel", (t, c) => t.ArmorLevelLimite = Int(c) },
        { "hitLevel", (t, c) => t.HitLevelLimite = Int(c) },
        { "dodgeLevel", (t, c) => t.EvadeLevelLimite = Int(c) },
        { "vitalityLevel", (t, c) => t.VitaLevelLimite = Int(c) },
        { "allresistanceLevel", (t, c) => t.AResistLevelLimite = Int(c) },
        { "material", (t, c) => t.PayMaterial = RuMaterialWrapper.Parase(c) },
        { "features", (t, c) => t.ReadFeatures(c.ToString()) },
        { "powerUp", (t, c) => t.FightPower = Int(c) },
        { "nextId", (t, c) => t.NextLevelID = Int(c) },
        { "frameAssetId", (t, c) => t.FrameAssetId = Int(c) },
        { "colorType", (t, c) => t.practiceColor = Enum<PracticeColor>(c) },
        { "levelLimit", (t, c) => t.LevelLimit = Int(c) },
    };

    /// <summary>The cap of a practice attribute on this floor, 0 for a number that is no attribute.</summary>
    public int GetLevelLimit(RuPracticeAttr attr) => attr switch
    {
        RuPracticeAttr.PA_MainAttr => MainLevelLimite,
        RuPracticeAttr.PA_Armor => ArmorLevelLimite,
        RuPracticeAttr.PA_HitRate => HitLevelLimite,
        RuPracticeAttr.PA_Evade => EvadeLevelLimite,
        RuPracticeAttr.PA_Vitality => VitaLevelLimite,
        RuPracticeAttr.PA_AllResistance => AResistLevelLimite,
        _ => 0,
    };

    // A floor whose features do not read as exactly two is refused whole: half a row would pose as the last floor.
    private void ReadFeatures(string cell)
    {
        string[] pieces = cell.Split(FeatureSeparators);
        if (pieces.Length != FeatureCount)
        {
            KaDebug.LogError("Practice Features Num Wrong");
            throw RuCfgCells.Malformed(cell);
        }
        _features[0] = RuFeatureWrapper.Parase(pieces[0]);
        _features[1] = RuFeatureWrapper.Parase(pieces[1]);
    }
}

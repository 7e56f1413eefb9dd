using static Game.Config.RuCellConvert;

namespace Game.Config;

/// <summary>An interactive object (pick-up, clickable box, score point) whose behaviour is a list of events.</summary>
public sealed class RuCfgMagicGlobeTab : KaCfgTab
{
    /// <summary>The globe's events, or none for an empty cell.</summary>
    public IReadOnlyList<MagicGlobeEventWrapper>? Events;

    public string? Name { get; private set; }
    public bool IsShowName { get; private set; }
    public int ModelResId { get; private set; }
    public float ModelScaleRate { get; private set; }
    public Vector3 BoxCollider { get; private set; }
    /// <summary>Squared touch distance.</summary>
    public float SqrPickDist { get; private set; }
    /// <summary>Score a camp gains in a family battle when one of its players picks the globe up.</summary>
    public int Param0 { get; private set; }

    protected override KaCfgColumns Columns => ColumnReaders;

    private static readonly KaCfgColumns<RuCfgMagicGlobeTab> ColumnReaders = new()
    {
        { "id", (t, c) => t.Id = Int(c) },
        { "name", (t, c) => t.Name = c.ToString() },
        { "desc", KaCfgColumns<RuCfgMagicGlobeTab>.Ignored }, // a designers' note, accepted without a warning
        { "isShowName", (t, c) => t.IsShowName = Flag(c) },
        { "modelResId", (t, c) => t.ModelResId = Int(c) },
        { "modelScaleRate", (t, c) => t.ModelScaleRate = Float(c) },
        { "boxCollider", (t, c) => t.BoxCollider = Vector(c) },
        { "sqrPickDist", (t, c) => t.SqrPickDist = Float(c) },
        { "param0", (t, c) => t.Param0 = Int(c) },
        { "events", (t, c) => t.Events = MagicGlobeEventWrapper.Parse(c.ToString()) },
    };
}

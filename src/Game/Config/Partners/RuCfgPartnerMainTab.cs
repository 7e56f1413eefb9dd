using static Game.Config.RuCellConvert;

namespace Game.Config;

/// <summary>
/// One partner: its looks, body, speeds and AI. Every row carries its two born effects and its death sound, which
/// the partner entity plays without checking, so a row without one of them is refused.
/// </summary>
public sealed class RuCfgPartnerMainTab : RuCfgCharBodyTab
{
    private static readonly string[] PresentationTitles = ["publicBornEffect", "privateBornEffect", "deadSound"];

    /// <summary>Voice ids; no feature plays them yet.</summary>
    public IReadOnlyList<int> RandomVoice = [];
    /// <summary>The partner's own realm colour: it colours its name and frames its icon.</summary>
    public RuPartnerRealm RealmOrigion;

    /// <summary>Sort key of the partner list, ascending.</summary>
    public int OrderId { get; private set; }
    public string Des { get; private set; } = "";
    public string IconName { get; private set; } = "";
    public int ModelResId { get; private set; }
    public RuPartnerType Type { get; private set; }
    public RuPartnerQuality Quality { get; private set; }
    /// <summary>Skill id of the general skill, given before the partner's other skills.</summary>
    public int GeneralSkill { get; private set; }
    public float UIModelScaleRate { get; private set; }
    public VSCharAIType AIType { get; private set; }

    /// <summary>The box collider stands on the partner's feet.</summary>
    public Vector3 BodyColliderCenter => new(0, BodyCollider.Y / 2, 0);

    protected override KaCfgColumns Columns => ColumnReaders;

    private static readonly KaCfgColumns<RuCfgPartnerMainTab> ColumnReaders = new(BodyReaderOf)
    {
        { "id", (t, c) => t.Id = Int(c) },
        { "order", (t, c) => t.OrderId = Int(c) },
        { "desc", (t, c) => t.Des = c.ToString() },
        { "iconName", (t, c) => t.IconName = c.ToString() },
        { "modelResId", (t, c) => t.ModelResId = Int(c) },
        { "type", (t, c) => t.Type = Enum<RuPartnerType>(c) },
        { "quality", (t, c) => t.Quality = Enum<RuPartnerQuality>(c) },
        { "skills", (t, c) => t.GeneralSkill = Int(c) },
        { "UImodelScaleRate", (t, c) => t.UIModelScaleRate = Float(c) },
        { "aiType", (t, c) => t.AIType = RuCfgCells.DeclaredName<VSCharAIType>(c.ToString()) },
        { "randomVoice", (t, c) => t.RandomVoice = IntList(c) },
        { "color", (t, c) => t.RealmOrigion = Enum<RuPartnerRealm>(c) },
    };

    protected override void EndRecord(string[] titles, KaCfgRecord record)
    {
        object?[] presentation = [PublicBornEffect, PrivateBornEffect, DeadSound];
        int missing = Array.IndexOf(presentation, null);
        if (missing >= 0)
            throw new KaCfgCellException(PresentationTitles[missing], "", new FormatException($"partner {Id} needs the column"));
    }
}

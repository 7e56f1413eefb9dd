using static Game.Config.RuCellConvert;

namespace Game.Config;

/// <summary>One level of one partner: its base attributes and fight power there, totals rather than increments.</summary>
public sealed class RuCfgPartnerLevelTab : KaCfgTab
{
    public int PartnerId { get; private set; }
    public int Level { get; private set; }
    /// <summary>Experience needed to rise from this level to the next.</summary>
    public int NeedExp { get; private set; }
    public float ARM { get; private set; }
    public float MaxHP { get; private set; }
    public float Damage { get; private set; }
    public float Hit { get; private set; }
    public float Miss { get; private set; }
    public float HitRate { get; private set; }
    public float MissRate { get; private set; }
    public int PowerUp { get; private set; }
    /// <summary>Row of the next level; 0 at the top.</summary>
    public int NextLevelID { get; private set; }
    /// <summary>Experience spent to reach this level, paid back by a rebirth.</summary>
    public int RebirthExp { get; private set; }

    protected override KaCfgColumns Columns => ColumnReaders;

    private static readonly KaCfgColumns<RuCfgPartnerLevelTab> ColumnReaders = new()
    {
        { "id", (t, c) => t.Id = Int(c) },
        { "partnerId", (t, c) => t.PartnerId = Int(c) },
        { "level", (t, c) => t.Level = Int(c) },
        { "levelUpExp", (t, c) => t.NeedExp = Int(c) },
        { "armor", (t, c) => t.ARM = Float(c) },
        { "maxHP", (t, c) => t.MaxHP = NonNegative<float>(c) },
        { "Damage", (t, c) => t.Damage = Float(c) },
        { "AAT_Hit", (t, c) => t.Hit = Float(c) },
        { "AAT_Miss", (t, c) => t.Miss = Float(c) },
        { "AAT_HitRate", (t, c) => t.HitRate = Float(c) },
        { "AAT_MissRate", (t, c) => t.MissRate = Float(c) },
        { "powerUp", (t, c) => t.PowerUp = Int(c) },
        { "nextId", (t, c) => t.NextLevelID = Int(c) },
        { "rebirthExp", (t, c) => t.RebirthExp = Int(c) },
    };
}

using static Game.Config.RuCellConvert;

namespace Game.Config;

/// <summary>
/// The row base of a character that stands in a fight (a monster, a partner): its name, profession, chat bubbles,
/// body, speeds, birth and death presentation and guarding area, read by <see cref="BodyColumns"/>.
/// </summary>
public abstract class RuCfgCharBodyTab : KaCfgTab
{
    /// <summary>Speech bubbles; none when the cell is empty, so the character shows none.</summary>
    public IReadOnlyList<RuRandomTalkWrapper>? RandomTalkList;

    public string Name { get; private set; } = "";
    public RuCharJob Job { get; private set; }
    public float ModelScaleRate { get; private set; }
    /// <summary>Size of buff effects, taken times <see cref="ModelScaleRate"/>.</summary>
    public float BuffScaleRate { get; private set; }
    public RuMaterialType BodyMaterial { get; private set; }
    public Vector3 BodyCollider { get; private set; }
    public float BodyHeight { get; private set; }
    public float BodyRadius { get; private set; }
    public float MoveSpeed { get; private set; }
    public float RotateSpeed { get; private set; }
    public float WeaponSpeed { get; private set; }
    public float AnimRunSpeed { get; private set; }
    public RuSimpleEffectWrapper? PrivateBornEffect { get; private set; }
    public RuSimpleEffectWrapper? PublicBornEffect { get; private set; }
    public RuDeadSoundWrapper? DeadSound { get; private set; }
    /// <summary>Scene effect shown where the character dies (a partner's for five seconds); 0 for none.</summary>
    public int DeadEffect { get; private set; }
    public float GuardingArea { get; private set; }

    /// <summary>The columns both kinds of character read alike, as the pattern of the derived rows' own readers.</summary>
    protected static KaCfgColumns<RuCfgCharBodyTab> BodyColumns { get; } = new()
    {
        { "name", (t, c) => t.Name = c.ToString() },
        { "talk", (t, c) => t.RandomTalkList = RuRandomTalkWrapper.Parse(c.ToString()) },
        { "prof", (t, c) => t.Job = Enum<RuCharJob>(c) },
        { "modelScaleRate", (t, c) => t.ModelScaleRate = Float(c) },
        { "buffScaleRate", (t, c) => t.BuffScaleRate = Float(c) },
        { "bodyMaterial", (t, c) => t.BodyMaterial = Enum<RuMaterialType>(c) },
        { "bodyCollider", (t, c) => t.BodyCollider = Vector(c) },
        { "bodyHeight", (t, c) => t.BodyHeight = Float(c) },
        { "bodyRadius", (t, c) => t.BodyRadius = Float(c) },
        { "moveSpeed", (t, c) => t.MoveSpeed = Float(c) },
        { "rotateSpeed", (t, c) => t.RotateSpeed = Float(c) },
        { "weaponSpeed", (t, c) => t.WeaponSpeed = Float(c) },
        { "animRunSpeed", (t, c) => t.AnimRunSpeed = Float(c) },
        { "privateBornEffect", (t, c) => t.PrivateBornEffect = RuSimpleEffectWrapper.Parase(c) },
        { "publicBornEffect", (t, c) => t.PublicBornEffect = RuSimpleEffectWrapper.Parase(c) },
        { "deadSound", (t, c) => t.DeadSound = RuDeadSoundWrapper.Parase(c) },
        { "deadEffect", (t, c) => t.DeadEffect = Int(c) },
        { "aiGuardingArea", (t, c) => t.GuardingArea = Float(c) },
    };

    /// <summary>The reader of a shared column, for the derived rows' column readers; none for their own titles.</summary>
    protected static KaCellReader<RuCfgCharBodyTab>? BodyReaderOf(string title) => BodyColumns.ReaderOf(title);
}

using static Game.Config.RuCellConvert;

namespace Game.Config;

/// <summary>
/// A buff: what one application does (its feature), how long and how often, how it stacks, the group it
/// excludes and the effects the client shows on its owner.
/// </summary>
/// <remarks>
/// Group rule of the battle server, when <see cref="GroupId"/> is above 0: a buff weighs its feature value times
/// 1000, cut to an integer. An owned buff of the group that weighs more refuses the new one; one that weighs less
/// ends. At equal weight an owned buff whose remaining milliseconds are at least the new buff's life time in
/// milliseconds refuses it; otherwise the owned one ends.
/// </remarks>
public sealed class RuCfgBuffTab : KaCfgTab
{
    public string Name { get; private set; } = "";
    public string Desc { get; private set; } = "";

    /// <summary>Above 0: buffs of one group exclude one another.</summary>
    public int GroupId { get; private set; }

    public bool IsShowIcon { get; private set; }
    public int IconResId { get; private set; }
    public string IconName { get; private set; } = "";
    public int BornSoundId { get; private set; }
    public int DeadSoundId { get; private set; }

    /// <summary>At 1 or above: shown for five seconds where the owner stands when the buff ends.</summary>
    public int DeadPublicEffect { get; private set; }

    /// <summary>Effects on owners that are no player character.</summary>
    public IReadOnlyList<RuEffectWrapper> Effects { get; private set; } = [];

    public IReadOnlyList<RuEffectWrapper> EffectsMage { get; private set; } = [];
    public IReadOnlyList<RuEffectWrapper> EffectsSoldier { get; private set; } = [];
    public IReadOnlyList<RuEffectWrapper> EffectsMonk { get; private set; } = [];
    public IReadOnlyList<RuEffectWrapper> EffectsShooter { get; private set; } = [];
    public int Level { get; private set; }

    /// <summary>Beneficial; a harmful buff can miss or be resisted.</summary>
    public bool IsGainBuff { get; private set; }

    public RuBuffType BuffType { get; private set; }

    /// <summary>Seconds the buff lasts; 0 or less lasts until cleared.</summary>
    public float LifeTime { get; private set; }

    /// <summary>Interval of a <see cref="RuBuffType.DurationInterval"/> buff; below 0.001 the buff is refused.</summary>
    public float SpaceTime { get; private set; }

    public bool IsCanOverlay { get; private set; }
    public bool IsResetTimeOnOverlay { get; private set; }
    public int OverlayMaxCount { get; private set; }

    /// <summary>What one application does, by the range of its type: base, property, state or damage.</summary>
    public RuFeatureWrapper? Feature { get; private set; }

    /// <summary>A <see cref="RuBuffEventType"/> number and its parameters, joined by '_'.</summary>
    public string BuffEventCodeDesc { get; private set; } = "";

    /// <summary>Polymorph: model resource id and run-animation speed.</summary>
    public IReadOnlyList<float> BuffParam1 { get; private set; } = [];

    /// <summary>Polymorph: the main skill ids the owner gets.</summary>
    public IReadOnlyList<float> BuffParam2 { get; private set; } = [];

    /// <summary>Shape-shifting: the owner's scale rate.</summary>
    public IReadOnlyList<float> BuffParam3 { get; private set; } = [];

    protected override KaCfgColumns Columns => ColumnReaders;

    private static readonly KaCfgColumns<RuCfgBuffTab> ColumnReaders = new()
    {
        { "id", (t, c) => t.Id = Int(c) },
        { "name", (t, c) => t.Name = c.ToString() },
        { "desc", (t, c) => t.Desc = c.ToString() },
        { "GroupId", (t, c) => t.GroupId = Int(c) },
        { "isShowIcon", (t, c) => t.IsShowIcon = Flag(c) },
        { "iconResId", (t, c) => t.IconResId = Int(c) },
        { "iconName", (t, c) => t.IconName = c.ToString() },
        { "bornSoundId", (t, c) => t.BornSoundId = Int(c) },
        { "deadSoundId", (t, c) => t.DeadSoundId = Int(c) },
        { "deadPublicEffectId", (t, c) => t.DeadPublicEffect = Int(c) },
        { "effectsMonster", (t, c) => t.Effects = RuEffectWrapper.ParaseList(c) },
        { "effectsMage", (t, c) => t.EffectsMage = RuEffectWrapper.ParaseList(c) },
        { "effectsSoldier", (t, c) => t.EffectsSoldier = RuEffectWrapper.ParaseList(c) },
        { "effectsMonk", (t, c) => t.EffectsMonk = RuEffectWrapper.ParaseList(c) },
        { "effectsShooter", (t, c) => t.EffectsShooter = RuEffectWrapper.ParaseList(c) },
        { "level", (t, c) => t.Level = Int(c) },
        { "gainType", (t, c) => t.IsGainBuff = Flag(c) },
        { "buffType", (t, c) => t.BuffType = Enum<RuBuffType>(c) },
        { "lifeTime", (t, c) => t.LifeTime = Float(c) },
        { "spaceTime", (t, c) => t.SpaceTime = Float(c) },
        { "isCanOverlay", (t, c) => t.IsCanOverlay = Flag(c) },
        { "isResetTimeOnOverlay", (t, c) => t.IsResetTimeOnOverlay = Flag(c) },
        { "overlayMaxCount", (t, c) => t.OverlayMaxCount = NonNegative<int>(c) },
        { "feature", (t, c) => t.Feature = RuFeatureWrapper.Parase(c) },
        { "buffEventCodeDesc", (t, c) => t.BuffEventCodeDesc = c.ToString() },
        { "buffParam1", (t, c) => t.BuffParam1 = FloatList(c) },
        { "buffParam2", (t, c) => t.BuffParam2 = FloatList(c) },
        { "buffParam3", (t, c) => t.BuffParam3 = FloatList(c) },
    };
}

/*
 * Collects a fighter's stats from table rows, features and other sets in one fixed array, where a
 * named property, the indexer and the bulk loops all reach the same slots. Contributions come in
 * through AddAttr and AddFeature, which turn a type into a slot with MainAttrOf or an AttrOf
 * mapping and then add to it, while the Make methods clear the set and assign base values. Sets
 * are joined slot by slot with +, Add or SetSum, so flat values and percentages alike simply add
 * up. GetFinalData comes last: it applies the percentages to the joined values, so it must run on
 * the sum and not on each set.
 */
namespace Game.VirtualServer;

/// <summary>
/// The attribute set of a fighting character: 77 doubles, all 0 when new, filled by adding contributions of one
/// source. Holders sum their sets and turn the sum into <see cref="FinalData"/>.
/// </summary>
public partial class VSCharProperty
{
    /// <summary>
    /// Sizes the array and bounds every loop over it. Each VSCharAttr member used as an index must
    /// number below it, so a new attribute needs this count raised together with the enumeration;
    /// otherwise its slot access throws IndexOutOfRangeException.
    /// </summary>
    public const int AttrCount = 77;

    /// <summary>
    /// Owned by this set alone: the copying constructor and the sums move numbers and never hand
    /// over the array itself. Readonly fixes the array, not its contents, which every setter
    /// changes in place.
    /// </summary>
    private readonly double[] _values = new double[AttrCount];

    /// <summary>
    /// Has to be written out, because declaring the private constructor below stops the language
    /// from supplying an empty one, and GetFinalData's callers and subclasses need a way to start
    /// from zeros.
    /// </summary>
    public VSCharProperty() { }

    /// <summary>
    /// Copies the numbers into this set's own array, so later changes on either side do not reach
    /// the other. CopyTo throws if the source is longer than AttrCount.
    /// </summary>
    private VSCharProperty(double[] values) => values.CopyTo(_values, 0);

    /// <summary>
    /// Lets code that picks the attribute at run time, such as AddAttr, AddFeature and
    /// MainPropertyDamageBonus, reach the same slot as the named property. There is no range check
    /// beyond the array's own, so a number outside 0 to 76 throws.
    /// </summary>
    public double this[VSCharAttr attr]
    {
        get => _values[(int)attr];
        set => _values[(int)attr] = value;
    }

    /// <summary>
    /// The flat part of HP. GetFinalData adds the VIT and STR shares to it and only then applies
    /// TotalLifeBonus. Here and in the properties below, getter and setter must name the same
    /// member, or a += would read one slot and write another.
    /// </summary>
    public double MaxHP { get => _values[(int)VSCharAttr.MaxHP]; set => _values[(int)VSCharAttr.MaxHP] = value; }
    public double MaxMP { get => _values[(int)VSCharAttr.MaxMP]; set => _values[(int)VSCharAttr.MaxMP] = value; }
    /// <summary>
    /// Raised by the IncreaseMaxSP feature but by no added-attribute type; GetFinalData passes it
    /// on unchanged, as it does MaxMP.
    /// </summary>
    public double MaxSP { get => _values[(int)VSCharAttr.MaxSP]; set => _values[(int)VSCharAttr.MaxSP] = value; }
    /// <summary>
    /// Gives HP in proportion to level: with level 10, STR 50 and a rate row of 5000, which Rate
    /// turns into 0.5, the share is 10 * 50 * 0.5 = 250. It is also the Soldier's main attribute
    /// and so raises that profession's damage multiplier.
    /// </summary>
    public double STR { get => _values[(int)VSCharAttr.STR]; set => _values[(int)VSCharAttr.STR] = value; }
    /// <summary>
    /// Gives armour as level * DEX * rate, added to ARM, and is the main attribute of both Monk and
    /// Shooter.
    /// </summary>
    public double DEX { get => _values[(int)VSCharAttr.DEX]; set => _values[(int)VSCharAttr.DEX] = value; }
    /// <summary>
    /// Adds INT * rate to each of the nine resistances before their percentages apply, without the
    /// level factor that STR and DEX have. For the Mage it is the main attribute too.
    /// </summary>
    public double INT { get => _values[(int)VSCharAttr.INT]; set => _values[(int)VSCharAttr.INT] = value; }
    /// <summary>
    /// Gives HP as VIT * rate; unlike the STR share, this one does not grow with the level.
    /// </summary>
    public double VIT { get => _values[(int)VSCharAttr.VIT]; set => _values[(int)VSCharAttr.VIT] = value; }
    public double ARM { get => _values[(int)VSCharAttr.ARM]; set => _values[(int)VSCharAttr.ARM] = value; }
    /// <summary>
    /// Held in hundredths of an attack per second: 120 with no speed changes gives a final
    /// AttackSpeed of 1.2. A set holding 0 here ends with AttackSpeed 0, while SpellSpeed, which
    /// leaves the weapon out, is unaffected.
    /// </summary>
    public double WeaponSpeed { get => _values[(int)VSCharAttr.WeaponSpeed]; set => _values[(int)VSCharAttr.WeaponSpeed] = value; }
    /// <summary>
    /// GetFinalData does not copy the damage, crit, block and hit values into its result, so code
    /// that needs them has to read them from the set itself.
    /// </summary>
    public double Damage { get => _values[(int)VSCharAttr.Damage]; set => _values[(int)VSCharAttr.Damage] = value; }
    public double MinDamage { get => _values[(int)VSCharAttr.MinDamage]; set => _values[(int)VSCharAttr.MinDamage] = value; }
    public double MaxDamage { get => _values[(int)VSCharAttr.MaxDamage]; set => _values[(int)VSCharAttr.MaxDamage] = value; }
    public double CritHitChance { get => _values[(int)VSCharAttr.CritHitChance]; set => _values[(int)VSCharAttr.CritHitChance] = value; }
    public double CritHitDamage { get => _values[(int)VSCharAttr.CritHitDamage]; set => _values[(int)VSCharAttr.CritHitDamage] = value; }
    /// <summary>
    /// A percentage set against AttackSpeedDeduct as a ratio: a bonus of 50 and a deduct of 25 give
    /// 1.5 / 1.25 = 1.2. SpeedRatio holds the outcome between 0.1 and 3, so a lone bonus above 200
    /// has no further effect.
    /// </summary>
    public double AttackSpeedBonus { get => _values[(int)VSCharAttr.AttackSpeedBonus]; set => _values[(int)VSCharAttr.AttackSpeedBonus] = value; }
    public double ReduceSkillCD { get => _values[(int)VSCharAttr.ReduceSkillCD]; set => _values[(int)VSCharAttr.ReduceSkillCD] = value; }
    public double PhyiscDamageBonus { get => _values[(int)VSCharAttr.PhyiscDamageBonus]; set => _values[(int)VSCharAttr.PhyiscDamageBonus] = value; }
    public double ColdDamageBonus { get => _values[(int)VSCharAttr.ColdDamageBonus]; set => _values[(int)VSCharAttr.ColdDamageBonus] = value; }
    public double FireDamageBonus { get => _values[(int)VSCharAttr.FireDamageBonus]; set => _values[(int)VSCharAttr.FireDamageBonus] = value; }
    public double LightningDamageBonus { get => _values[(int)VSCharAttr.LightningDamageBonus]; set => _values[(int)VSCharAttr.LightningDamageBonus] = value; }
    public double PoisonDamageBonus { get => _values[(int)VSCharAttr.PoisonDamageBonus]; set => _values[(int)VSCharAttr.PoisonDamageBonus] = value; }
    /// <summary>
    /// This and the next three damage bonuses are filled from added-attribute types; the feature
    /// mapping has no case for them.
    /// </summary>
    public double FofaDamageBonus { get => _values[(int)VSCharAttr.FofaDamageBonus]; set => _values[(int)VSCharAttr.FofaDamageBonus] = value; }
    public double DaofaDamageBonus { get => _values[(int)VSCharAttr.DaofaDamageBonus]; set => _values[(int)VSCharAttr.DaofaDamageBonus] = value; }
    public double HundunDamageBonus { get => _values[(int)VSCharAttr.HundunDamageBonus]; set => _values[(int)VSCharAttr.HundunDamageBonus] = value; }
    public double HunpoDamageBonus { get => _values[(int)VSCharAttr.HunpoDamageBonus]; set => _values[(int)VSCharAttr.HunpoDamageBonus] = value; }
    public double IncreaseDamageForElite { get => _values[(int)VSCharAttr.IncreaseDamageForElite]; set => _values[(int)VSCharAttr.IncreaseDamageForElite] = value; }
    public double BlockChance { get => _values[(int)VSCharAttr.BlockChance]; set => _values[(int)VSCharAttr.BlockChance] = value; }
    public double BlockAmount { get => _values[(int)VSCharAttr.BlockAmount]; set => _values[(int)VSCharAttr.BlockAmount] = value; }
    public double ReduceDamageFromElite { get => _values[(int)VSCharAttr.ReduceDamageFromElite]; set => _values[(int)VSCharAttr.ReduceDamageFromElite] = value; }
    public double CritResist { get => _values[(int)VSCharAttr.CritResist]; set => _values[(int)VSCharAttr.CritResist] = value; }
    public double CritDamageReduce { get => _values[(int)VSCharAttr.CritDamageReduce]; set => _values[(int)VSCharAttr.CritDamageReduce] = value; }
    /// <summary>
    /// This and the next four kinds have percentage slots of their own, which are added to the
    /// all-resistance percentages before the flat value is multiplied.
    /// </summary>
    public double PhyiscResistance { get => _values[(int)VSCharAttr.PhyiscResistance]; set => _values[(int)VSCharAttr.PhyiscResistance] = value; }
    public double ColdResistance { get => _values[(int)VSCharAttr.ColdResistance]; set => _values[(int)VSCharAttr.ColdResistance] = value; }
    public double FireResistance { get => _values[(int)VSCharAttr.FireResistance]; set => _values[(int)VSCharAttr.FireResistance] = value; }
    public double LightningResistance { get => _values[(int)VSCharAttr.LightningResistance]; set => _values[(int)VSCharAttr.LightningResistance] = value; }
    public double PoisonResistance { get => _values[(int)VSCharAttr.PoisonResistance]; set => _values[(int)VSCharAttr.PoisonResistance] = value; }
    public double FofaResistance { get => _values[(int)VSCharAttr.FofaResistance]; set => _values[(int)VSCharAttr.FofaResistance] = value; }
    public double DaofaResistance { get => _values[(int)VSCharAttr.DaofaResistance]; set => _values[(int)VSCharAttr.DaofaResistance] = value; }
    public double HundunResistance { get => _values[(int)VSCharAttr.HundunResistance]; set => _values[(int)VSCharAttr.HundunResistance] = value; }
    public double HunpoResistance { get => _values[(int)VSCharAttr.HunpoResistance]; set => _values[(int)VSCharAttr.HunpoResistance] = value; }
    public double LifePerSecond { get => _values[(int)VSCharAttr.LifePerSecond]; set => _values[(int)VSCharAttr.LifePerSecond] = value; }
    /// <summary>
    /// A percentage over the whole HP sum, the VIT and STR shares included: 25 multiplies it by
    /// 1.25. Bonuses from several sets add before that, so 10 and 20 give 1.3, not 1.1 * 1.2.
    /// </summary>
    public double TotalLifeBonus { get => _values[(int)VSCharAttr.TotalLifeBonus]; set => _values[(int)VSCharAttr.TotalLifeBonus] = value; }
    public double LifePerKill { get => _values[(int)VSCharAttr.LifePerKill]; set => _values[(int)VSCharAttr.LifePerKill] = value; }
    public double LifePerHit { get => _values[(int)VSCharAttr.LifePerHit]; set => _values[(int)VSCharAttr.LifePerHit] = value; }
    public double BonusToPickRadius { get => _values[(int)VSCharAttr.BonusToPickRadius]; set => _values[(int)VSCharAttr.BonusToPickRadius] = value; }
    public double MpPerSecond { get => _values[(int)VSCharAttr.MpPerSecond]; set => _values[(int)VSCharAttr.MpPerSecond] = value; }
    public double MpUseReduce { get => _values[(int)VSCharAttr.MpUseReduce]; set => _values[(int)VSCharAttr.MpUseReduce] = value; }
    /// <summary>
    /// Neither AttrOf mapping leads here; the player's value is assigned from the profession row in
    /// SetProfessionBase.
    /// </summary>
    public double SpPerSecond { get => _values[(int)VSCharAttr.SpPerSecond]; set => _values[(int)VSCharAttr.SpPerSecond] = value; }
    /// <summary>
    /// Goes into the final values as it stands. Joining sets adds it like any other slot, so only
    /// one of the joined sets should carry a base speed, or the speeds pile up; the same goes for
    /// MoveSpeed.
    /// </summary>
    public double RotateSpeed { get => _values[(int)VSCharAttr.RotateSpeed]; set => _values[(int)VSCharAttr.RotateSpeed] = value; }
    /// <summary>
    /// The base that the move speed percentages scale. The Make methods assign it directly, since
    /// AddAttr refuses to touch it.
    /// </summary>
    public double MoveSpeed { get => _values[(int)VSCharAttr.MoveSpeed]; set => _values[(int)VSCharAttr.MoveSpeed] = value; }
    public double MoveSpeedBonus { get => _values[(int)VSCharAttr.MoveSpeedBonus]; set => _values[(int)VSCharAttr.MoveSpeedBonus] = value; }
    public double GF { get => _values[(int)VSCharAttr.GF]; set => _values[(int)VSCharAttr.GF] = value; }
    public double MF { get => _values[(int)VSCharAttr.MF]; set => _values[(int)VSCharAttr.MF] = value; }
    public double Exp { get => _values[(int)VSCharAttr.Exp]; set => _values[(int)VSCharAttr.Exp] = value; }
    public double Hit { get => _values[(int)VSCharAttr.Hit]; set => _values[(int)VSCharAttr.Hit] = value; }
    public double Miss { get => _values[(int)VSCharAttr.Miss]; set => _values[(int)VSCharAttr.Miss] = value; }
    public double HitRate { get => _values[(int)VSCharAttr.HitRate]; set => _values[(int)VSCharAttr.HitRate] = value; }
    public double MissRate { get => _values[(int)VSCharAttr.MissRate]; set => _values[(int)VSCharAttr.MissRate] = value; }
    /// <summary>
    /// A flat amount that GetFinalData adds to each of the nine resistances before the percentages,
    /// so the percentages scale it as well.
    /// </summary>
    public double AllResistance { get => _values[(int)VSCharAttr.AllResistance]; set => _values[(int)VSCharAttr.AllResistance] = value; }
    /// <summary>
    /// A percentage that joins a kind's own one before the division by 100: 20 here and 30 on the
    /// kind give a factor of 1.5. This slot and those below it have no added-attribute type; the
    /// mappings fill them only through AddFeature.
    /// </summary>
    public double AllResistanceBouns { get => _values[(int)VSCharAttr.AllResistanceBouns]; set => _values[(int)VSCharAttr.AllResistanceBouns] = value; }
    /// <summary>
    /// Takes a positive number and acts as a divisor, not a subtraction: 100 halves a resistance
    /// instead of removing it. With a factor of 1.5 from the bonuses and a total deduct of 25, the
    /// result is 1.5 / 1.25 = 1.2.
    /// </summary>
    public double AllResistanceDeduct { get => _values[(int)VSCharAttr.AllResistanceDeduct]; set => _values[(int)VSCharAttr.AllResistanceDeduct] = value; }
    public double CreateDamageBouns { get => _values[(int)VSCharAttr.CreateDamageBouns]; set => _values[(int)VSCharAttr.CreateDamageBouns] = value; }
    public double CreateDamageDeduct { get => _values[(int)VSCharAttr.CreateDamageDeduct]; set => _values[(int)VSCharAttr.CreateDamageDeduct] = value; }
    public double TakeDamageBouns { get => _values[(int)VSCharAttr.TakeDamageBouns]; set => _values[(int)VSCharAttr.TakeDamageBouns] = value; }
    public double TakeDamageDeduct { get => _values[(int)VSCharAttr.TakeDamageDeduct]; set => _values[(int)VSCharAttr.TakeDamageDeduct] = value; }
    /// <summary>
    /// Divides the speed, so 100 gives half of it, and the lower bound of a tenth is reached only
    /// at 900 when there is no bonus.
    /// </summary>
    public double AttackSpeedDeduct { get => _values[(int)VSCharAttr.AttackSpeedDeduct]; set => _values[(int)VSCharAttr.AttackSpeedDeduct] = value; }
    public double MoveSpeedDeduct { get => _values[(int)VSCharAttr.MoveSpeedDeduct]; set => _values[(int)VSCharAttr.MoveSpeedDeduct] = value; }
    public double PhyiscResistanceBouns { get => _values[(int)VSCharAttr.PhyiscResistanceBouns]; set => _values[(int)VSCharAttr.PhyiscResistanceBouns] = value; }
    public double PhyiscResistanceDeduct { get => _values[(int)VSCharAttr.PhyiscResistanceDeduct]; set => _values[(int)VSCharAttr.PhyiscResistanceDeduct] = value; }
    public double ColdResistanceBouns { get => _values[(int)VSCharAttr.ColdResistanceBouns]; set => _values[(int)VSCharAttr.ColdResistanceBouns] = value; }
    public double ColdResistanceDeduct { get => _values[(int)VSCharAttr.ColdResistanceDeduct]; set => _values[(int)VSCharAttr.ColdResistanceDeduct] = value; }
    public double FireResistanceBouns { get => _values[(int)VSCharAttr.FireResistanceBouns]; set => _values[(int)VSCharAttr.FireResistanceBouns] = value; }
    public double FireResistanceDeduct { get => _values[(int)VSCharAttr.FireResistanceDeduct]; set => _values[(int)VSCharAttr.FireResistanceDeduct] = value; }
    public double LightningResistanceBouns { get => _values[(int)VSCharAttr.LightningResistanceBouns]; set => _values[(int)VSCharAttr.LightningResistanceBouns] = value; }
    public double LightningResistanceDeduct { get => _values[(int)VSCharAttr.LightningResistanceDeduct]; set => _values[(int)VSCharAttr.LightningResistanceDeduct] = value; }
    public double PoisonResistanceBouns { get => _values[(int)VSCharAttr.PoisonResistanceBouns]; set => _values[(int)VSCharAttr.PoisonResistanceBouns] = value; }
    public double PoisonResistanceDeduct { get => _values[(int)VSCharAttr.PoisonResistanceDeduct]; set => _values[(int)VSCharAttr.PoisonResistanceDeduct] = value; }

    /// <summary>
    /// Zeroes the slots in place, so holders of this set keep a valid reference. The Make methods
    /// call it only after their first check or lookup succeeds, and need it because the rows that
    /// follow are added to what is already there.
    /// </summary>
    public void Clear() => Array.Clear(_values);

    /// <summary>
    /// Independent of this set, since the constructor copies the array. It builds a plain
    /// VSCharProperty, so a subclass with state of its own has to override it to keep that state
    /// and its type.
    /// </summary>
    public virtual VSCharProperty Clone() => new(_values);

    /// <summary>A new set, each attribute the sum of both; the operands stay as they are.</summary>
    public static VSCharProperty operator +(VSCharProperty op1, VSCharProperty op2)
    {
        // Starting from a copy of the first operand leaves only the second to be added, and keeps
        // both operands untouched. The result is a plain VSCharProperty even when the operands are
        // of a derived type.
        var sum = new VSCharProperty(op1._values);
        for (int i = 0; i < AttrCount; i++) sum._values[i] += op2._values[i];
        return sum;
    }

    /// <summary>Becomes the sum of the four sets, attribute by attribute, without making a new set.</summary>
    public void SetSum(VSCharProperty a, VSCharProperty b, VSCharProperty c, VSCharProperty d)
    {
        // Old contents are overwritten, not added to. This set may itself be one of the four: slot
        // i is read from all of them before it is written, and no later step reads it again.
        for (int i = 0; i < AttrCount; i++) _values[i] = a._values[i] + b._values[i] + c._values[i] + d._values[i];
    }

    /// <summary>Adds every attribute of another set to this one.</summary>
    public void Add(VSCharProperty other)
    {
        // Accumulates, so adding the same source twice counts it twice, and a set added to itself
        // doubles. Use SetSum to rebuild a total from its parts.
        for (int i = 0; i < AttrCount; i++) _values[i] += other._values[i];
    }

    /// <summary>
    /// Adds a table row's attribute. The main attribute goes to the profession's own, the Soldier gets half of a
    /// weapon speed, and move speed is refused: it only changes through its percentages.
    /// </summary>
    public void AddAttr(RuAddAttrType attrType, int attrValue, RuCharJob charJob)
    {
        // Only the types with a rule of their own are handled here, and each returns; the rest
        // fall through to the plain mapping below the switch.
        switch (attrType)
        {
            case RuAddAttrType.AAT_MainAttr:
                // The same row raises a different slot by profession: 10 points go to STR for a
                // Soldier and to INT for a Mage. A profession without a main attribute logs an
                // error and adds nothing.
                if (MainAttrOf(charJob) is { } main) this[main] += attrValue;
                else KaDebug.LogError("Should never get here. {0}", charJob);
                return;
            case RuAddAttrType.AAT_WeaponSpeed:
                // The factor 0.5 makes the result a double, so odd values keep their half: 15 adds
                // 7.5 for a Soldier and 15 for the others.
                WeaponSpeed += charJob == RuCharJob.Soldier ? attrValue * 0.5 : attrValue;
                return;
            case RuAddAttrType.AAT_MoveSpeed:
                // Needed for the warning alone: AttrOf has no case for this type, so without this
                // branch the value would be dropped without a trace.
                KaDebug.LogWarning("MoveSpeed can not change.");
                return;
        }
        // A type without a mapping, AAT_None among them, adds nothing and logs nothing.
        // AddRuneRows relies on this: HasPair accepts a pair with just one attribute named, and
        // the empty half is passed here as well.
        if (AttrOf(attrType) is { } attr) this[attr] += attrValue;
    }

    /// <summary>Adds a property feature; any other feature but None is refused with an error.</summary>
    public void AddFeature(RuFeatureType featureType, double featureValue)
    {
        // Leaves before the lookup because None has no mapping either and would otherwise be
        // reported as an error.
        if (featureType == RuFeatureType.None) return;
        // The value is added as it is, fractions included, and no profession is involved. Unlike
        // AddAttr, a type without a slot is logged here.
        if (AttrOf(featureType) is { } attr) this[attr] += featureValue;
        else KaDebug.LogError("Invalid feature type {0}.", featureType);
    }

    /// <summary>The attribute that carries the profession's main attribute; none for None and unknown numbers.</summary>
    public static VSCharAttr? MainAttrOf(RuCharJob charJob) => charJob switch
    {
        RuCharJob.Monk or RuCharJob.Shooter => VSCharAttr.DEX,
        RuCharJob.Soldier => VSCharAttr.STR,
        RuCharJob.Mage => VSCharAttr.INT,
        _ => null,
    };

    // The main attribute, weapon speed and move speed have rules of their own in AddAttr.
    private static VSCharAttr? AttrOf(RuAddAttrType type) => type switch
    {
        RuAddAttrType.AAT_MaxHp => VSCharAttr.MaxHP,
        RuAddAttrType.AAT_MaxMp => VSCharAttr.MaxMP,
        RuAddAttrType.AAT_Damage => VSCharAttr.Damage,
        RuAddAttrType.AAT_MinDamage => VSCharAttr.MinDamage,
        RuAddAttrType.AAT_MaxDamage => VSCharAttr.MaxDamage,
        RuAddAttrType.AAT_Strength => VSCharAttr.STR,
        RuAddAttrType.AAT_Dexterity => VSCharAttr.DEX,
        RuAddAttrType.AAT_Intelligence => VSCharAttr.INT,
        RuAddAttrType.AAT_Vitality => VSCharAttr.VIT,
        RuAddAttrType.AAT_Armor => VSCharAttr.ARM,
        RuAddAttrType.AAT_CritHitChance => VSCharAttr.CritHitChance,
        RuAddAttrType.AAT_CritHitDamage => VSCharAttr.CritHitDamage,
        RuAddAttrType.AAT_AttackSpeedBonus => VSCharAttr.AttackSpeedBonus,
        RuAddAttrType.AAT_ReduceSkillCD => VSCharAttr.ReduceSkillCD,
        RuAddAttrType.AAT_PhyiscDamageBonus => VSCharAttr.PhyiscDamageBonus,
        RuAddAttrType.AAT_ColdDamageBonus => VSCharAttr.ColdDamageBonus,
        RuAddAttrType.AAT_FireDamageBonus => VSCharAttr.FireDamageBonus,
        RuAddAttrType.AAT_LightningDamageBonus => VSCharAttr.LightningDamageBonus,
        RuAddAttrType.AAT_PoisonDamageBonus => VSCharAttr.PoisonDamageBonus,
        RuAddAttrType.AAT_FofaDamageBonus => VSCharAttr.FofaDamageBonus,
        RuAddAttrType.AAT_DaofaDamageBonus => VSCharAttr.DaofaDamageBonus,
        RuAddAttrType.AAT_HundunDamageBonus => VSCharAttr.HundunDamageBonus,
        RuAddAttrType.AAT_HunpoDamageBonus => VSCharAttr.HunpoDamageBonus,
        RuAddAttrType.AAT_IncreaseDamageForElite => VSCharAttr.IncreaseDamageForElite,
        RuAddAttrType.AAT_BlockChance => VSCharAttr.BlockChance,
        RuAddAttrType.AAT_BlockAmount => VSCharAttr.BlockAmount,
        RuAddAttrType.AAT_ReduceDamageFromElite => VSCharAttr.ReduceDamageFromElite,
        RuAddAttrType.AAT_CritResist => VSCharAttr.CritResist,
        RuAddAttrType.AAT_CritDamageReduce => VSCharAttr.CritDamageReduce,
        RuAddAttrType.AAT_PhyiscResistance => VSCharAttr.PhyiscResistance,
        RuAddAttrType.AAT_ColdResistance => VSCharAttr.ColdResistance,
        RuAddAttrType.AAT_FireResistance => VSCharAttr.FireResistance,
        RuAddAttrType.AAT_LightningResistance => VSCharAttr.LightningResistance,
        RuAddAttrType.AAT_PoisonResistance => VSCharAttr.PoisonResistance,
        RuAddAttrType.AAT_FofaResistance => VSCharAttr.FofaResistance,
        RuAddAttrType.AAT_DaofaResistance => VSCharAttr.DaofaResistance,
        RuAddAttrType.AAT_HundunResistance => VSCharAttr.HundunResistance,
        RuAddAttrType.AAT_HunpoResistance => VSCharAttr.HunpoResistance,
        RuAddAttrType.AAT_AllResistance => VSCharAttr.AllResistance,
        RuAddAttrType.AAT_LifePerSecond => VSCharAttr.LifePerSecond,
        RuAddAttrType.AAT_TotalLifeBonus => VSCharAttr.TotalLifeBonus,
        RuAddAttrType.AAT_LifePerKill => VSCharAttr.LifePerKill,
        RuAddAttrType.AAT_LifePerHit => VSCharAttr.LifePerHit,
        RuAddAttrType.AAT_BonusToPickRadius => VSCharAttr.BonusToPickRadius,
        RuAddAttrType.AAT_MpPerSecond => VSCharAttr.MpPerSecond,
        RuAddAttrType.AAT_MpUseReduce => VSCharAttr.MpUseReduce,
        RuAddAttrType.AAT_MoveSpeedBonus => VSCharAttr.MoveSpeedBonus,
        RuAddAttrType.AAT_GF => VSCharAttr.GF,
        RuAddAttrType.AAT_MF => VSCharAttr.MF,
        RuAddAttrType.AAT_Exp => VSCharAttr.Exp,
        RuAddAttrType.AAT_Hit => VSCharAttr.Hit,
        RuAddAttrType.AAT_Miss => VSCharAttr.Miss,
        RuAddAttrType.AAT_HitRate => VSCharAttr.HitRate,
        RuAddAttrType.AAT_MissRate => VSCharAttr.MissRate,
        _ => null,
    };

    /// <summary>
    /// Opposed percentage features go to separate slots as positive numbers, not to one signed
    /// slot, because the final formulas divide by the deduct side: ReduceMoveSpeed 25 gives 1 /
    /// 1.25 = 0.8 of the speed, not 0.75. IncreaseAttackSpeed and IncreaseMoveSpeed likewise fill
    /// percentage slots and leave the base speeds alone, while IncreaseMaxHP is flat and
    /// IncreaseTotalLife a percentage. A new property feature needs a case here, or AddFeature
    /// refuses it.
    /// </summary>
    private static VSCharAttr? AttrOf(RuFeatureType type) => type switch
    {
        RuFeatureType.IncreaseMaxHP => VSCharAttr.MaxHP,
        RuFeatureType.IncreaseMaxMP => VSCharAttr.MaxMP,
        RuFeatureType.IncreaseMaxSP => VSCharAttr.MaxSP,
        RuFeatureType.IncreaseSTR => VSCharAttr.STR,
        RuFeatureType.IncreaseDEX => VSCharAttr.DEX,
        RuFeatureType.IncreaseINT => VSCharAttr.INT,
        RuFeatureType.IncreaseVIT => VSCharAttr.VIT,
        RuFeatureType.IncreaseDamage => VSCharAttr.Damage,
        RuFeatureType.IncreaseMinDamage => VSCharAttr.MinDamage,
        RuFeatureType.IncreaseMaxDamage => VSCharAttr.MaxDamage,
        RuFeatureType.IncreaseCritChance => VSCharAttr.CritHitChance,
        RuFeatureType.IncreaseCritDamage => VSCharAttr.CritHitDamage,
        RuFeatureType.IncreaseAttackSpeed => VSCharAttr.AttackSpeedBonus,
        RuFeatureType.ReduceSkillCD => VSCharAttr.ReduceSkillCD,
        RuFeatureType.PhyiscDamageBonus => VSCharAttr.PhyiscDamageBonus,
        RuFeatureType.ColdDamageBonus => VSCharAttr.ColdDamageBonus,
        RuFeatureType.FireDamageBonus => VSCharAttr.FireDamageBonus,
        RuFeatureType.LightningDamageBonus => VSCharAttr.LightningDamageBonus,
        RuFeatureType.PoisonDamageBonus => VSCharAttr.PoisonDamageBonus,
        RuFeatureType.IncreaseDamageForElite => VSCharAttr.IncreaseDamageForElite,
        RuFeatureType.IncreaseBlockChance => VSCharAttr.BlockChance,
        RuFeatureType.ReduceDamageFromElite => VSCharAttr.ReduceDamageFromElite,
        RuFeatureType.IncreaseCritResist => VSCharAttr.CritResist,
        RuFeatureType.IncreaseCritDamageReduce => VSCharAttr.CritDamageReduce,
        RuFeatureType.IncreaseHpPerSecond => VSCharAttr.LifePerSecond,
        RuFeatureType.IncreaseTotalLife => VSCharAttr.TotalLifeBonus,
        RuFeatureType.MpUseReduce => VSCharAttr.MpUseReduce,
        RuFeatureType.IncreaseMoveSpeed => VSCharAttr.MoveSpeedBonus,
        RuFeatureType.IncreaseHit => VSCharAttr.Hit,
        RuFeatureType.IncreaseMiss => VSCharAttr.Miss,
        RuFeatureType.IncreaseHitRate => VSCharAttr.HitRate,
        RuFeatureType.IncreaseMissRate => VSCharAttr.MissRate,
        RuFeatureType.IncreaseAllResistancePercent => VSCharAttr.AllResistanceBouns,
        RuFeatureType.ReduceAllResistancePercent => VSCharAttr.AllResistanceDeduct,
        RuFeatureType.IncreaseCreateDamagePercent => VSCharAttr.CreateDamageBouns,
        RuFeatureType.ReduceCreateDamagePercent => VSCharAttr.CreateDamageDeduct,
        RuFeatureType.IncreaseTakeDamagePercent => VSCharAttr.TakeDamageBouns,
        RuFeatureType.ReduceTakeDamagePercent => VSCharAttr.TakeDamageDeduct,
        RuFeatureType.ReduceAttackSpeed => VSCharAttr.AttackSpeedDeduct,
        RuFeatureType.ReduceMoveSpeed => VSCharAttr.MoveSpeedDeduct,
        RuFeatureType.IncreasePhyiscResistancePercent => VSCharAttr.PhyiscResistanceBouns,
        RuFeatureType.ReducePhyiscResistancePercent => VSCharAttr.PhyiscResistanceDeduct,
        RuFeatureType.IncreaseColdResistancePercent => VSCharAttr.ColdResistanceBouns,
        RuFeatureType.ReduceColdResistancePercent => VSCharAttr.ColdResistanceDeduct,
        RuFeatureType.IncreaseFireResistancePercent => VSCharAttr.FireResistanceBouns,
        RuFeatureType.ReduceFireResistancePercent => VSCharAttr.FireResistanceDeduct,
        RuFeatureType.IncreaseLightningResistancePercent => VSCharAttr.LightningResistanceBouns,
        RuFeatureType.ReduceLightningResistancePercent => VSCharAttr.LightningResistanceDeduct,
        RuFeatureType.IncreasePoisonResistancePercent => VSCharAttr.PoisonResistanceBouns,
        RuFeatureType.ReducePoisonResistancePercent => VSCharAttr.PoisonResistanceDeduct,
        _ => null,
    };
}

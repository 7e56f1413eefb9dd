/*
 * Covers VSCharProperty, the set of attributes behind a character's battle values, from filling it
 * to reading the results. AddAttr and AddFeature route a typed amount to one attribute, the
 * equipment mapping supplies types for it, and GetFinalData combines the set with a job and a
 * level. The final values depend on rate constants in the RuCfgConst table, so the tests with
 * exact rates load their own table through GrowthWorld. LogCapture or the world's log shows which
 * inputs are refused aloud and which are dropped in silence.
 */
using Game.Config;
using Game.Tests.Config.Growth;
using Game.Tests.Framework;
using Game.VirtualServer;

namespace Game.Tests.VirtualServer;

public sealed class CharPropertyTests
{
    [Theory]
    [InlineData(RuAddAttrType.AAT_MainAttr, RuCharJob.Monk, VSCharAttr.DEX, 10)]
    [InlineData(RuAddAttrType.AAT_MainAttr, RuCharJob.Shooter, VSCharAttr.DEX, 10)]
    [InlineData(RuAddAttrType.AAT_MainAttr, RuCharJob.Soldier, VSCharAttr.STR, 10)]
    [InlineData(RuAddAttrType.AAT_MainAttr, RuCharJob.Mage, VSCharAttr.INT, 10)]
    [InlineData(RuAddAttrType.AAT_WeaponSpeed, RuCharJob.Soldier, VSCharAttr.WeaponSpeed, 75)]
    [InlineData(RuAddAttrType.AAT_WeaponSpeed, RuCharJob.Mage, VSCharAttr.WeaponSpeed, 150)]
    [InlineData(RuAddAttrType.AAT_Armor, RuCharJob.Mage, VSCharAttr.ARM, 10)]
    [InlineData(RuAddAttrType.AAT_AllResistance, RuCharJob.Mage, VSCharAttr.AllResistance, 10)]
    [InlineData(RuAddAttrType.AAT_LifePerSecond, RuCharJob.Mage, VSCharAttr.LifePerSecond, 10)]
    [InlineData(RuAddAttrType.AAT_MissRate, RuCharJob.Mage, VSCharAttr.MissRate, 10)]
    public void AnAddedAttributeRaisesItsOneAttribute(RuAddAttrType type, RuCharJob job, VSCharAttr raised, double expected)
    {
        using var log = new LogCapture();
        var set = new VSCharProperty();
        // Weapon speed goes in as 150 and depends on the job: a Soldier receives half, 75, while a
        // Mage receives the full 150. MainAttr is likewise resolved by job, to DEX, STR or INT.
        set.AddAttr(type, type == RuAddAttrType.AAT_WeaponSpeed ? 150 : 10, job);
        // Reading the whole enum also catches an amount that lands on a second attribute.
        foreach (var attr in Enum.GetValues<VSCharAttr>())
            Assert.Equal(attr == raised ? expected : 0, set[attr]);
        Assert.Empty(log.Lines);
    }

    [Theory]
    [InlineData(RuAddAttrType.AAT_None, null)]
    [InlineData(RuAddAttrType.AAT_Max, null)]
    [InlineData((RuAddAttrType)(-3), null)]
    [InlineData((RuAddAttrType)900, null)]
    [InlineData(RuAddAttrType.AAT_MoveSpeed, "MoveSpeed can not change.")]
    [InlineData(RuAddAttrType.AAT_MainAttr, "Should never get here. None")]
    public void AnAttributeWithoutAPlaceAddsNothing(RuAddAttrType type, string? logged)
    {
        using var log = new LogCapture();
        var set = new VSCharProperty();
        // None, Max and numbers outside the enum are dropped silently, whereas MoveSpeed and a
        // main attribute without a job leave a log line. In neither case may the set change.
        set.AddAttr(type, 50, RuCharJob.None);
        Assert.All(Enum.GetValues<VSCharAttr>(), attr => Assert.Equal(0, set[attr]));
        Assert.Equal(logged is null ? [] : [logged], log.Lines.Select(l => l.Text));
    }

    [Fact]
    public void AFeatureAddsToItsAttributeAndANonPropertyFeatureIsRefused()
    {
        using var log = new LogCapture();
        var set = new VSCharProperty();
        set.AddFeature(RuFeatureType.IncreaseTotalLife, 12.5);
        set.AddFeature(RuFeatureType.ReducePoisonResistancePercent, 3);
        set.AddFeature(RuFeatureType.None, 9);
        Assert.Equal((12.5, 3.0), (set.TotalLifeBonus, set.PoisonResistanceDeduct));
        Assert.Empty(log.Lines);

        var refused = Enum.GetValues<RuFeatureType>().First(type => (int)type > 300);
        set.AddFeature(refused, 9);
        Assert.Equal([$"Invalid feature type {refused}."], log.Errors);
        // The total is still 15.5 after the refused feature and its 9, so nothing was added under
        // another attribute.
        Assert.Equal(12.5 + 3, Enum.GetValues<VSCharAttr>().Sum(attr => set[attr]));
    }

    [Theory]
    [InlineData(43, RuAddAttrType.AAT_PoisonResistance)]
    [InlineData(44, RuAddAttrType.AAT_ColdResistance)]
    [InlineData(79, RuAddAttrType.AAT_Armor)]
    [InlineData(76, RuAddAttrType.AAT_Vitality)]
    [InlineData(22, RuAddAttrType.AAT_MinDamage)]
    [InlineData(63, RuAddAttrType.AAT_WeaponSpeed)]
    [InlineData(71, RuAddAttrType.AAT_Damage)]
    [InlineData(73, RuAddAttrType.AAT_CritResist)]
    [InlineData(1, RuAddAttrType.AAT_MaxHp)]
    [InlineData(0, RuAddAttrType.AAT_None)]
    [InlineData(80, RuAddAttrType.AAT_Max)]
    public void EquipmentAttributesMapByName(int equipType, RuAddAttrType expected)
    {
        using var log = new LogCapture();
        // 0 and 80 map to None and Max without a log line; the first number past them, 81, is the
        // error case of the next test.
        Assert.Equal(expected, VSCharProperty.EquipAttrType2AddAttrType((RuEquipAttrType)equipType));
        Assert.Empty(log.Lines);
    }

    [Theory]
    [InlineData(81)]
    [InlineData(-1)]
    public void AnUnknownEquipmentAttributeIsNone(int equipType)
    {
        using var log = new LogCapture();
        Assert.Equal(RuAddAttrType.AAT_None, VSCharProperty.EquipAttrType2AddAttrType((RuEquipAttrType)equipType));
        Assert.Equal([$"Should never get here. {equipType}"], log.Errors);
    }

    [Fact]
    public void ASumIsNewAndACloneIsIndependent()
    {
        var a = new VSCharProperty { STR = 3, HunpoResistance = 1 };
        var b = new VSCharProperty { STR = 4, PoisonResistanceDeduct = 2 };
        // The addition must leave both operands alone: each attribute set on one side only is read
        // back as 0 on the other.
        var sum = a + b;
        Assert.Equal((7.0, 1.0, 2.0), (sum.STR, sum.HunpoResistance, sum.PoisonResistanceDeduct));
        Assert.Equal((3.0, 0.0), (a.STR, a.PoisonResistanceDeduct));
        Assert.Equal((4.0, 0.0), (b.STR, b.HunpoResistance));

        var clone = a.Clone();
        clone.STR = 100;
        Assert.Equal((3.0, 1.0), (a.STR, clone.HunpoResistance));
        // Clearing the clone after changing it shows that the two share no storage in either
        // operation.
        clone.Clear();
        Assert.All(Enum.GetValues<VSCharAttr>(), attr => Assert.Equal(0, clone[attr]));
        Assert.Equal(3, a.STR);
    }

    [Fact]
    public void ANewSetGivesOnlyTheNeutralMultipliers()
    {
        var final = new VSCharProperty().GetFinalData(RuCharJob.Monk, 30);
        // The cast unboxes, so it works only while each public field of FinalData is a double; a
        // field of another type would throw here.
        var fields = typeof(VSCharProperty.FinalData).GetFields().ToDictionary(f => f.Name, f => (double)f.GetValue(final)!);
        // A new field changes this count and so forces a decision on its neutral value, 0 or 1.
        Assert.Equal(18, fields.Count);
        foreach (var (name, value) in fields)
            Assert.Equal(name is "MainPropertyDamageBonus" or "SpellSpeed" ? 1 : 0, value);
    }

    [Theory]
    [InlineData(500, 0, 30)]
    [InlineData(0, 2000, 1)]
    [InlineData(50, 0, 15)]
    [InlineData(100, 100, 10)]
    public void SpeedChangesStayBetweenATenthAndThreeTimes(double bonus, double deduct, double expected)
    {
        // Bonus and deduct are netted as percentages before the factor is held between 0.1 and 3:
        // 500 would give 6 and stops at 3, 0 - 2000 stops at 0.1, and 100 - 100 gives 1. A weapon
        // speed of 1000 makes the base attack speed 10, so both speeds share one expected value,
        // and SpellSpeed is the bare factor.
        var set = new VSCharProperty { MoveSpeed = 10, MoveSpeedBonus = bonus, MoveSpeedDeduct = deduct, WeaponSpeed = 1000, AttackSpeedBonus = bonus, AttackSpeedDeduct = deduct };
        var final = set.GetFinalData(RuCharJob.Mage, 1);
        Assert.Equal(expected, final.MoveSpeed, 9);
        Assert.Equal(expected, final.AttackSpeed, 9);
        Assert.Equal(expected / 10, final.SpellSpeed, 9);
    }

    [Fact]
    public void FinalValuesUseTheRateConstants()
    {
        // The constants are parts of 10000: 265 gives 0.01, 266 gives 0.2, 267 gives 0.5 and 268
        // gives 1.
        using var world = GrowthWorld.Load((RuCfgConst.Id, ["id\tparam", "265\t100", "266\t2000", "267\t5000", "268\t10000"]));
        var set = new VSCharProperty
        {
            VIT = 100, STR = 50, MaxHP = 1000, TotalLifeBonus = 10, DEX = 10, ARM = 7, INT = 40,
            AllResistance = 5, PhyiscResistance = 30, FofaResistance = 30,
            AllResistanceBouns = 50, PhyiscResistanceBouns = 50, AllResistanceDeduct = 0,
        };
        var final = set.GetFinalData(RuCharJob.Mage, 10);
        // Vitality adds 100 * 1 and strength adds 50 * 0.01 for each of the 10 levels, so 1000 +
        // 100 + 5 = 1105, and the life bonus of 10 percent makes 1215.5. Vitality is not
        // multiplied by the level.
        Assert.Equal(1215.5, final.MaxHP, 9);
        Assert.Equal(10 * 10 * 0.2 + 7, final.Arm, 9);
        // The Mage's main attribute is INT, and each point adds a thousandth: 1 + 40 / 1000.
        Assert.Equal(1.04, final.MainPropertyDamageBonus, 9);
        // Intelligence 40 at rate 0.5 adds 20 to every kind.
        Assert.Equal(2.0 * (20 + 30 + 5), final.PhyiscResistance, 9);
        // The general and the specific bonus add up before multiplying. Physical resistance has
        // both, 1 + 0.5 + 0.5 = 2, while this one has only the general 0.5.
        Assert.Equal(1.5 * (20 + 30 + 5), final.FofaResistance, 9);
        Assert.Equal(1.5 * 25, final.ColdResistance, 9);
        Assert.Empty(world.Log.Lines);
    }

    [Fact]
    public void AMissingRateConstantIsReportedOnceAtLoadAndItsShareDropsOut()
    {
        using var world = GrowthWorld.Load((RuCfgConst.Id, ["id\tparam", "265\t100", "266\t100", "267\t100"]));
        var reloaded = new RuCfgConst();
        bool done = false;
        reloaded.Load(RuCfgConst.Id, (_, _) => done = true);
        // Load reports completion through its callback, so the world is stepped until that has
        // run; checking the log earlier could miss the error.
        world.StepUntil(() => done);
        Assert.Equal(["Constant 268 (BattlePropertyVITRate) is missing; its share of the battle values drops out."], world.Log.Errors);

        // Clearing here separates the load from the calculations: the two equal calls below must
        // add no further report. With constant 268 gone, the 1000 vitality contributes nothing and
        // MaxHP is 50 + 2 = 52.
        world.Log.Clear();
        var set = new VSCharProperty { VIT = 1000, STR = 100, MaxHP = 50 };
        Assert.Equal(50 + 2 * 100 * 0.01, set.GetFinalData(RuCharJob.Soldier, 2).MaxHP, 9);
        Assert.Equal(50 + 2 * 100 * 0.01, set.GetFinalData(RuCharJob.Soldier, 2).MaxHP, 9);
        Assert.Empty(world.Log.Lines);
    }

    [Theory]
    [InlineData(RuCharJob.None, 0, false)]
    [InlineData((RuCharJob)5, 0, true)]
    [InlineData(RuCharJob.Soldier, 1.2, false)]
    public void OnlyAProfessionHasAMainAttributeMultiplier(RuCharJob job, double expected, bool logged)
    {
        using var log = new LogCapture();
        // STR 200 gives a Soldier 1 + 200 / 1000 = 1.2. Having no job is a valid case and quietly
        // gives 0, while job 5 gives 0 with an error.
        var final = new VSCharProperty { STR = 200 }.GetFinalData(job, 1);
        Assert.Equal(expected, final.MainPropertyDamageBonus, 9);
        Assert.Equal(logged ? ["Should never get here."] : [], log.Errors);
    }

    [Fact]
    public void AWrapperListMergesAnEqualTypeAndAppendsAnother()
    {
        var list = new List<VSPropertyWrapper> { new(RuAddAttrType.AAT_Hit, 5) };
        VSPropertyWrapper.ListAdd(list, new VSPropertyWrapper(RuAddAttrType.AAT_Hit, 3));
        Assert.Equal(8, Assert.Single(list).Value);
        var miss = new VSPropertyWrapper(RuAddAttrType.AAT_Miss, 3);
        VSPropertyWrapper.ListAdd(list, miss);
        // An appended wrapper is stored as the same object, not a copy, so the list and the caller
        // share it.
        Assert.Same(miss, list[1]);

        // The list overload applies the same rule to each element: Miss merges to 3 + 2 = 5 and
        // Exp is appended behind it.
        VSPropertyWrapper.ListAdd(list, [new(RuAddAttrType.AAT_Miss, 2), new(RuAddAttrType.AAT_Exp, 1)]);
        Assert.Equal([(RuAddAttrType.AAT_Hit, 8), (RuAddAttrType.AAT_Miss, 5), (RuAddAttrType.AAT_Exp, 1)], list.Select(w => (w.AttrType, w.Value)));
        VSPropertyWrapper.ListAdd(null, miss);
        // A null target list and a null list of additions are both accepted and do nothing. The
        // cast is needed to pick the list overload.
        VSPropertyWrapper.ListAdd(list, (List<VSPropertyWrapper>?)null);
        Assert.Equal(3, list.Count);
    }
}

/*
 * Checks how skill trigger XML becomes wrapper objects and how an editor's rows are written back
 * into them. Tests either parse the whole fixture through ParseFixture or build one element with
 * SkillXml.Parse, and both ways end in ParseTriggerWrapper, which picks a wrapper class by the
 * "type" attribute and lets it read its values. Failures show up in two ways, a thrown
 * KaConvertException or a line in a LogCapture, and the tests pin which one applies. The editor
 * tests turn a wrapper into name and value rows with EditorRows, feed them to EditorWrite and
 * compare the snapshots taken by Properties.
 */
using System.Numerics;
using System.Reflection;
using Game.Config;
using Game.Framework;
using Game.Framework.Config;
using Game.Tests.Framework;
using static Game.Level.RuXmlSkill;

namespace Game.Tests.Level;

public sealed class SkillTriggerTests
{
    /// <summary>
    /// Parses the fixture anew on each call, so a test gets wrappers of its own and cannot disturb
    /// another test by changing them.
    /// </summary>
    private static List<BaseTriggerWrapper> ParseFixture()
    {
        var list = SkillXml.Element(SkillTriggerFixture.GeneralGroup);
        // OfType keeps only elements, so comments or whitespace between the triggers are passed
        // over. The "!" checks nothing at run time: an element that parses to null stays in the
        // list and fails at its first use.
        return list.ChildNodes.OfType<System.Xml.XmlElement>().Select(e => ParseTriggerWrapper(e)!).ToList();
    }

    /// <summary>
    /// Each row names a kind, the wrapper class it must give, one property and the value the
    /// fixture holds for it; a kind has several rows where several properties matter. Values are
    /// boxed to object, so write them in the property's own type, such as 3f for a float or a
    /// member for an enumeration. Where the class has a default, a differing value proves the
    /// attribute was read: MaxHpRate is 0.5 here against 1 in a new wrapper.
    /// </summary>
    public static TheoryData<string, Type, string, object> Kinds => new()
    {
        { "GroupTrigger", typeof(GroupTriggerWrapper), nameof(BaseTriggerWrapper.Id), 1 },
        { "TimerGroupTrigger", typeof(OldTimerGroupTriggerWrapper), nameof(OldTimerGroupTriggerWrapper.TimeMode), KaOldTimer.Mode.Duration },
        { "ClampTimerGroupTrigger", typeof(OldClampTimerGroupTriggerWrapper), nameof(OldClampTimerGroupTriggerWrapper.DurationTimeValue), 2.5f },
        { "CallbackGroupTrigger", typeof(CallbackGroupTriggerWrapper), nameof(CallbackGroupTriggerWrapper.CallbackType), RuSkillCallbackType.OnAction },
        { "CallbackGroupTrigger", typeof(CallbackGroupTriggerWrapper), nameof(CallbackGroupTriggerWrapper.Action), 7 },
        { "OnceTimerGroupTrigger", typeof(OnceTimerGroupTriggerWrapper), nameof(TimerGroupTriggerWrapper.DelayTime), 0.25f },
        { "DurationTimerGroupTrigger", typeof(DurationTimerGroupTriggerWrapper), nameof(DurationTimerGroupTriggerWrapper.DurationTime), 3f },
        { "RepeatTimerGroupTrigger", typeof(RepeatTimerGroupTriggerWrapper), nameof(RepeatTimerGroupTriggerWrapper.RepeatTime), 0.75f },
        { "ForeverTimerGroupTrigger", typeof(ForeverTimerGroupTriggerWrapper), nameof(TimerGroupTriggerWrapper.DelayTime), 4f },
        { "CircleShapeGroupTrigger", typeof(CircleShapeGroupTriggerWrapper), nameof(ShapeGroupTriggerWrapper.SelectRule), RuTargetSelectRule.All },
        { "CircleShapeGroupTrigger", typeof(CircleShapeGroupTriggerWrapper), nameof(ShapeGroupTriggerWrapper.IsConfirmTarget), true },
        { "CircleShapeGroupTrigger", typeof(CircleShapeGroupTriggerWrapper), nameof(CircleShapeGroupTriggerWrapper.OffsetHeight), 1f },
        { "RectShapeGroupTrigger", typeof(RectShapeGroupTriggerWrapper), nameof(ShapeGroupTriggerWrapper.Offset), new Vector3(1, 2, 3) },
        { "RectShapeGroupTrigger", typeof(RectShapeGroupTriggerWrapper), nameof(RectShapeGroupTriggerWrapper.Width), 2f },
        { "SectorShapeGroupTrigger", typeof(SectorShapeGroupTriggerWrapper), nameof(SectorShapeGroupTriggerWrapper.Angle), 120f },
        { "SphereShapeGroupTrigger", typeof(SphereShapeGroupTriggerWrapper), nameof(ShapeGroupTriggerWrapper.Offset), new Vector3(1, 2, 3) },
        { "SphereShapeGroupTrigger", typeof(SphereShapeGroupTriggerWrapper), nameof(SphereShapeGroupTriggerWrapper.Radius), 8f },
        { "AttackStageGroupTrigger", typeof(AttackStageGroupTriggerWrapper), nameof(AttackStageGroupTriggerWrapper.AttackStage), 2 },
        { "CountGroupTrigger", typeof(CountGroupTriggerWrapper), nameof(CountGroupTriggerWrapper.MaxCount), 3 },
        { "IsFindEnemyGroupTrigger", typeof(IsFindEnemyGroupTriggerWrapper), nameof(IsFindEnemyGroupTriggerWrapper.Radius), 6f },
        { "IsFindEnemyCircleGroupTrigger", typeof(IsFindEnemyCircleGroupTriggerWrapper), nameof(IsFindEnemyCircleGroupTriggerWrapper.InvertState), true },
        { "IsFindEnemyRectGroupTrigger", typeof(IsFindEnemyRectGroupTriggerWrapper), nameof(IsFindEnemyRectGroupTriggerWrapper.Width), 1.5f },
        { "IsFindEnemySectorGroupTrigger", typeof(IsFindEnemySectorGroupTriggerWrapper), nameof(IsFindEnemySectorGroupTriggerWrapper.Angle), 90f },
        { "IsAuotFightGroupTrigger", typeof(IsAuotFightGroupTriggerWrapper), nameof(StateGroupTriggerWrapper.InvertState), true },
        { "IsRemoteGroupTrigger", typeof(IsRemoteGroupTriggerWrapper), nameof(StateGroupTriggerWrapper.InvertState), true },
        { "FirePublicEffectTrigger", typeof(FirePublicEffectTriggerWrapper), nameof(EffectTriggerWrapper.EffectResId), 101 },
        { "FirePublicEffectTrigger", typeof(FirePublicEffectTriggerWrapper), nameof(EffectTriggerWrapper.EffectLife), 2.5f },
        { "FirePublicEffectTrigger", typeof(FirePublicEffectTriggerWrapper), nameof(FirePublicEffectTriggerWrapper.BornOffsetPos), new Vector3(0, 1.2f, 0.5f) },
        { "FirePublicEffectTrigger", typeof(FirePublicEffectTriggerWrapper), nameof(FirePublicEffectTriggerWrapper.FireOwner), false },
        { "FireBodyEffectTrigger", typeof(FireBodyEffectTriggerWrapper), nameof(FireBodyEffectTriggerWrapper.EffectPart), RuEffectPartsType.RightHand },
        { "FireBodyEffectTrigger", typeof(FireBodyEffectTriggerWrapper), nameof(FireBodyEffectTriggerWrapper.FireOwner), false },
        { "FireAnimTrigger", typeof(FireAnimTriggerWrapper), nameof(FireAnimTriggerWrapper.Anim), "attack01" },
        { "FireSoundTrigger", typeof(FireSoundTriggerWrapper), nameof(FireSoundTriggerWrapper.SoundResId), 503200 },
        { "SummonPetTrigger", typeof(SummonPetTriggerWrapper), nameof(SummonPetTriggerWrapper.MaxHpRate), 0.5f },
        { "SummonPetTrigger", typeof(SummonPetTriggerWrapper), nameof(SummonPetTriggerWrapper.BornEffectResID), 104 },
        { "CreateBulletTrigger", typeof(CreateBulletTriggerWrapper), nameof(CreateBulletTriggerWrapper.BulletId), 3001 },
        { "CreateBulletTrigger", typeof(CreateBulletTriggerWrapper), nameof(CreateBulletTriggerWrapper.Offset), new Vector3(0, 1, 2) },
        { "CreateTrapTrigger", typeof(CreateTrapTriggerWrapper), nameof(CreateTrapTriggerWrapper.FireType), FireTypeEnum.FireSemicircle },
        { "CreateAuraTrigger", typeof(CreateAuraTriggerWrapper), nameof(CreateAuraTriggerWrapper.AuraId), 9 },
        { "ApplyTargetDamageTrigger", typeof(ApplyTargetDamageTriggerWrapper), nameof(DamageTriggerWrapper.DamageType), RuDamageType.Hunpo },
        { "ApplyTargetDamageTrigger", typeof(ApplyTargetDamageTriggerWrapper), nameof(ApplyTargetDamageTriggerWrapper.DamagePercent), 150f },
        { "ApplyTargetDamageExTrigger", typeof(ApplyTargetDamageExTriggerWrapper), nameof(ApplyTargetDamageExTriggerWrapper.MaxHpPercent), 10f },
        { "ApplyTargetRecoveryTrigger", typeof(ApplyTargetRecoveryTriggerWrapper), nameof(ApplyTargetRecoveryTriggerWrapper.RecoveryType), 42 },
        { "ApplyTargetBuffTrigger", typeof(ApplyTargetBuffTriggerWrapper), nameof(BuffTriggerWrapper.Chance), 50 },
        { "ApplyTargetBuffExTrigger", typeof(ApplyTargetBuffExTriggerWrapper), nameof(ApplyTargetBuffExTriggerWrapper.StandbyBuffId), 13 },
        { "ApplyOwnerBaseFeatureTrigger", typeof(ApplyOwnerBaseFeatureTriggerWrapper), nameof(ApplyOwnerBaseFeatureTriggerWrapper.FeatureType), RuFeatureType.RestoreHPPercent },
        { "ApplyOwnerBaseFeatureTrigger", typeof(ApplyOwnerBaseFeatureTriggerWrapper), nameof(ApplyOwnerBaseFeatureTriggerWrapper.FeatureValue), 20f },
        // No range check: a chance above 100 is kept as read.
        { "ApplyOwnerBuffTrigger", typeof(ApplyOwnerBuffTriggerWrapper), nameof(BuffTriggerWrapper.Chance), 150 },
        { "ClearOwnerBuffTrigger", typeof(ClearOwnerBuffTriggerWrapper), nameof(ClearOwnerBuffTriggerWrapper.Method), ClearBuffMethod.OnSkillInterrupt },
        { "MoveTrigger", typeof(MoveTriggerWrapper), nameof(MoveTriggerWrapper.MoveSpeed), 3f },
        { "TeleportTrigger", typeof(TeleportTriggerWrapper), nameof(TeleportTriggerWrapper.TeleportDist), 5f },
        { "LookTrigger", typeof(LookTriggerWrapper), nameof(LookTriggerWrapper.FindNearestEnemyRange), 12f },
        { "ForbidTrigger", typeof(ForbidTriggerWrapper), nameof(BaseTriggerWrapper.Depend), 1 },
    };

    /// <summary>
    /// Runs once for each row of Kinds, parsing the whole fixture each time and looking at a single
    /// property of a single wrapper.
    /// </summary>
    [Theory]
    [MemberData(nameof(Kinds))]
    public void Each_kind_parses_into_its_wrapper_with_its_values(string type, Type wrapperClass, string property, object value)
    {
        // Single throws when the kind is missing or occurs twice, so the fixture must hold exactly
        // one element of each kind.
        var wrapper = ParseFixture().Single(w => w.Type.ToString() == type);
        // IsType wants the exact class, so a wrapper of a base or derived class fails even if it
        // carries the property.
        Assert.IsType(wrapperClass, wrapper);
        // nameof yields only the bare property name, which is why rows may name it through a base
        // class: GetProperty also finds inherited public properties on the concrete one.
        Assert.Equal(value, wrapperClass.GetProperty(property)!.GetValue(wrapper));
    }

    /// <summary>
    /// Ties the fixture to the enumeration: a new WrapperType member needs its own fixture element,
    /// and the count of 40 below must grow with it.
    /// </summary>
    [Fact]
    public void The_fixture_holds_every_kind_once_and_reads_without_a_log_line()
    {
        // The capture has to be open before the parsing starts, or lines written meanwhile would
        // not reach it.
        using var log = new LogCapture();
        var wrappers = ParseFixture();
        // GetValues returns the members in ascending numeric order, so the fixture's elements must
        // stand in that order too, with ids running from 1 without a gap.
        Assert.Equal(Enum.GetValues<WrapperType>(), wrappers.Select(w => w.Type));
        Assert.Equal(Enumerable.Range(1, 40), wrappers.Select(w => w.Id));
        Assert.Empty(log.Lines);
    }

    /// <summary>
    /// Covers what the "type" text may be. A declared name is accepted only in its exact spelling
    /// and case, a number is accepted but logged, and other text throws.
    /// </summary>
    [Fact]
    public void Kind_names_match_exactly_and_numbers_pass_with_a_log_line()
    {
        using var log = new LogCapture();
        // The number 8 selects the circle kind, whose reader then runs as usual, so its attributes
        // have to be complete here as well. The kind's number is reported twice on the way.
        var circle = SkillXml.Parse("8", "selectRule=\"3\" selectMaxCount=\"1\" isMustHit=\"0\" isConfirmTarget=\"0\" offset=\"0;0;0\" radius=\"2\" offsetHeight=\"2\"");
        Assert.IsType<CircleShapeGroupTriggerWrapper>(circle);
        Assert.Equal(WrapperType.CircleShapeGroupTrigger, circle!.Type);
        Assert.Equal(["Invalid enum value.", "Invalid enum value."], log.Errors);

        // Errors pile up in the capture, so it is emptied before each check that compares the full
        // list.
        log.Clear();
        // 40 passes as a number but matches no kind, so the choice of a wrapper falls through,
        // logs the number and gives null instead of throwing.
        Assert.Null(SkillXml.Parse("40"));
        Assert.Equal(["Invalid enum value.", "Should never get here. 40"], log.Errors);

        // The name in the document and the class name differ for this kind: "TimerGroupTrigger"
        // gives the Old variant, so a class cannot be found from the text alone.
        Assert.IsType<OldTimerGroupTriggerWrapper>(SkillXml.Parse("TimerGroupTrigger", "timeValue=\"1\" timeMode=\"0\""));
        // The kind is spelled "IsAuotFightGroupTrigger" in the enumeration and documents must
        // repeat that spelling. Renaming the member would make existing text unreadable, as the
        // next two lines show for a different spelling and a different first letter.
        Assert.Throws<KaConvertException>(() => SkillXml.Parse("IsAutoFightGroupTrigger", "invertState=\"1\""));
        Assert.Throws<KaConvertException>(() => SkillXml.Parse("isAuotFightGroupTrigger", "invertState=\"1\""));
        // A missing "type" throws just as an unknown name does.
        Assert.Throws<KaConvertException>(() => ParseTriggerWrapper(SkillXml.Element("<trigger id=\"1\" depend=\"0\"/>")));

        log.Clear();
        // The element's own name is checked too: "trig" has valid attributes, yet it gives null
        // and one logged error rather than an exception.
        Assert.Null(ParseTriggerWrapper(SkillXml.Element("<trig type=\"GroupTrigger\" id=\"1\" depend=\"0\"/>")));
        Assert.Equal(["Invalid element trig"], log.Errors);
    }

    /// <summary>
    /// An expected null stands for a KaConvertException. The flag is read as an integer and then
    /// compared with zero, so 2 is true and -1 is false, while the word "true", an empty text and
    /// an absent attribute all fail.
    /// </summary>
    [Theory]
    [InlineData("fireOwner=\"2\"", true)]
    [InlineData("fireOwner=\"0\"", false)]
    [InlineData("fireOwner=\"-1\"", false)]
    [InlineData("fireOwner=\"true\"", null)]
    [InlineData("fireOwner=\"\"", null)]
    [InlineData("", null)]
    public void A_flag_is_an_integer_above_zero(string fireOwner, bool? expected)
    {
        // Supplies the kind's other attributes, which are required as well, so that only fireOwner
        // can decide the outcome.
        const string head = "effectResId=\"101\" effectLife=\"2.5\" bornOffsetPos=\"0;0;0\" ";
        if (expected is null)
            Assert.Throws<KaConvertException>(() => SkillXml.Parse("FirePublicEffectTrigger", head + fireOwner));
        else
            Assert.Equal(expected, ((FirePublicEffectTriggerWrapper)SkillXml.Parse("FirePublicEffectTrigger", head + fireOwner)!).FireOwner);
    }

    /// <summary>
    /// The text is cut at semicolons and empty parts are dropped before counting: "1;;2;3" leaves
    /// 1, 2 and 3, and "1;2;3;4" gives the same vector because the fourth number is not used.
    /// Exponents are understood, so "1e1" is 10.
    /// </summary>
    [Theory]
    [InlineData("1;;2;3", 1f, 2f, 3f)]
    [InlineData("1;2;3;4", 1f, 2f, 3f)]
    [InlineData("-0.5;1e1;2", -0.5f, 10f, 2f)]
    public void A_vector_skips_empty_parts_and_ignores_numbers_after_the_third(string text, float x, float y, float z)
    {
        var trap = (CreateTrapTriggerWrapper)SkillXml.Parse("CreateTrapTrigger", $"trapId=\"1\" bornOffsetPos=\"{text}\" fireType=\"0\"")!;
        Assert.Equal(new Vector3(x, y, z), trap.BornOffsetPos);
    }

    /// <summary>
    /// Each row breaks one kind's attributes: a vector of fewer than three numbers, an attribute
    /// left out, or text where a number is needed. Enumerations are read as numbers, so even the
    /// declared names "Body" and "RestoreHP" fail. Defaults do not help either: a new buff wrapper
    /// has Chance 100 and a new look wrapper a range of 10, yet leaving those attributes out
    /// throws.
    /// </summary>
    [Theory]
    [InlineData("CreateTrapTrigger", "trapId=\"1\" bornOffsetPos=\"1;2\" fireType=\"0\"")]
    [InlineData("CreateTrapTrigger", "trapId=\"1\" bornOffsetPos=\"\" fireType=\"0\"")]
    [InlineData("CreateBulletTrigger", "bulletId=\"3001\" angleYaw=\"30\" anglePitch=\"0\"")]
    [InlineData("ApplyTargetBuffTrigger", "buffId=\"11\"")]
    [InlineData("RectShapeGroupTrigger", "selectRule=\"3\" selectMaxCount=\"1\" isMustHit=\"0\" isConfirmTarget=\"0\" offset=\"0;0;0\" length=\"1\" width=\"1\"")]
    [InlineData("LookTrigger", "")]
    [InlineData("MoveTrigger", "moveSpeed=\"fast\"")]
    [InlineData("FireBodyEffectTrigger", "effectResId=\"1\" effectLife=\"1\" effectPart=\"Body\" fireOwner=\"1\"")]
    [InlineData("ApplyOwnerBaseFeatureTrigger", "featureType=\"RestoreHP\" featureValue=\"1\"")]
    [InlineData("ClampTimerGroupTrigger", "delayTimeValue=\"1\" durationTimeMode=\"1\"")]
    public void A_missing_or_malformed_attribute_fails_instead_of_falling_back_to_the_default(string type, string attributes) =>
        Assert.Throws<KaConvertException>(() => SkillXml.Parse(type, attributes));

    /// <summary>
    /// A number outside the enumeration is kept, not replaced, so code that reads these properties
    /// can meet undeclared values. A null line means that nothing may be logged: RecoveryType is a
    /// plain integer, so -12 is as good as any other.
    /// </summary>
    [Theory]
    [InlineData("FireBodyEffectTrigger", "effectResId=\"1\" effectLife=\"1\" effectPart=\"7\" fireOwner=\"1\"", "EffectPart", 7, "Invalid enum value. 7")]
    [InlineData("ApplyOwnerBaseFeatureTrigger", "featureType=\"250\" featureValue=\"1\"", "FeatureType", 250, "Invalid enum value. 250")]
    [InlineData("ClearOwnerBuffTrigger", "buffId=\"1\" method=\"2\"", "Method", 2, "Invalid enum value. 2")]
    [InlineData("CircleShapeGroupTrigger", "selectRule=\"7\" selectMaxCount=\"1\" isMustHit=\"0\" isConfirmTarget=\"0\" offset=\"0;0;0\" radius=\"1\" offsetHeight=\"1\"", "SelectRule", 7, "Invalid enum value. 7")]
    [InlineData("ApplyTargetRecoveryTrigger", "recoveryType=\"-12\" recoveryRate=\"1\"", "RecoveryType", -12, null)]
    public void An_undeclared_enumeration_number_is_logged_and_kept(string type, string attributes, string property, int value, string? line)
    {
        using var log = new LogCapture();
        var wrapper = SkillXml.Parse(type, attributes)!;
        // Convert.ToInt32 brings enumeration and integer properties to one type, so a single
        // assertion serves all rows.
        Assert.Equal(value, Convert.ToInt32(wrapper.GetType().GetProperty(property)!.GetValue(wrapper)));
        Assert.Equal(line is null ? [] : [line], log.Errors);
    }

    /// <summary>
    /// A missing text gives null and an empty one gives "", so readers of Anim must expect both.
    /// ForbidTrigger parses without further attributes because it needs none beyond id and depend.
    /// </summary>
    [Fact]
    public void Only_a_text_attribute_may_be_left_out()
    {
        var anim = (FireAnimTriggerWrapper)SkillXml.Parse("FireAnimTrigger")!;
        Assert.Null(anim.Anim);
        Assert.Equal("", ((FireAnimTriggerWrapper)SkillXml.Parse("FireAnimTrigger", "anim=\"\"")!).Anim);
        Assert.IsType<ForbidTriggerWrapper>(SkillXml.Parse("ForbidTrigger"));
    }

    /// <summary>
    /// These values come from constructing a wrapper, not from parsing, where a missing attribute
    /// throws. They matter to code that creates a wrapper and then sets only some of its
    /// properties, as EditorWrite does.
    /// </summary>
    [Fact]
    public void New_wrappers_hold_the_editor_defaults()
    {
        Assert.True(new FirePublicEffectTriggerWrapper().FireOwner);
        Assert.True(new FireBodyEffectTriggerWrapper().FireOwner);
        Assert.Equal(RuEffectPartsType.Body, new FireBodyEffectTriggerWrapper().EffectPart);
        Assert.Equal(1f, new SummonPetTriggerWrapper().MaxHpRate);
        Assert.Equal(10f, new LookTriggerWrapper().FindNearestEnemyRange);
        Assert.Equal(1, new CountGroupTriggerWrapper().MaxCount);
        Assert.Equal(100, new ApplyTargetBuffTriggerWrapper().Chance);
        Assert.Equal(100, new ApplyTargetBuffExTriggerWrapper().Chance);
        Assert.Equal(100, new ApplyOwnerBuffTriggerWrapper().Chance);
        Assert.Equal(RuFeatureType.RestoreHP, new ApplyOwnerBaseFeatureTriggerWrapper().FeatureType);
        Assert.Equal(new Vector3(0, 1, 0), new CreateBulletTriggerWrapper().Offset);
        // All four shapes must agree on the selection defaults; the tuple compares them in one go.
        foreach (ShapeGroupTriggerWrapper shape in new ShapeGroupTriggerWrapper[]
                 { new CircleShapeGroupTriggerWrapper(), new RectShapeGroupTriggerWrapper(), new SectorShapeGroupTriggerWrapper(), new SphereShapeGroupTriggerWrapper() })
        {
            Assert.Equal((RuTargetSelectRule.Enemy, 999, false, false), (shape.SelectRule, shape.SelectMaxCount, shape.IsMustHit, shape.IsConfirmTarget));
        }
        // Checked apart from the loop because the height is read from the circle, rectangle and
        // sector classes, and the sphere is not among them.
        Assert.Equal([2f, 2f, 2f], [new CircleShapeGroupTriggerWrapper().OffsetHeight, new RectShapeGroupTriggerWrapper().OffsetHeight, new SectorShapeGroupTriggerWrapper().OffsetHeight]);
    }

    /// <summary>The wrapper's attributes as the editing tool types them: every "Str" name with its property's value.</summary>
    private static object?[,] EditorRows(BaseTriggerWrapper wrapper)
    {
        // Finds the attribute names by reflection: public constants whose names start with "Str",
        // with FlattenHierarchy adding those of the base classes. Without that flag id and depend,
        // if declared on the base, would be missing from the rows.
        var names = wrapper.GetType().GetFields(BindingFlags.Public | BindingFlags.Static | BindingFlags.FlattenHierarchy)
            .Where(f => f.IsLiteral && f.Name.StartsWith("Str")).Select(f => (string)f.GetRawConstantValue()!).ToList();
        var rows = new object?[names.Count, 2];
        for (int i = 0; i < names.Count; i++)
        {
            // Gets from the attribute name to the property by raising the first letter, so
            // "moveSpeed" reads MoveSpeed. A constant whose text has no such property fails here
            // on the null result.
            var value = wrapper.GetType().GetProperty(char.ToUpperInvariant(names[i][0]) + names[i][1..])!.GetValue(wrapper);
            rows[i, 0] = names[i];
            // Enumerations go into the rows as plain integers, the form EditorWrite takes for
            // them.
            rows[i, 1] = value is Enum ? Convert.ToInt32(value) : value;
        }
        return rows;
    }

    /// <summary>
    /// Takes a snapshot of all public properties by name, inherited ones included. Numbers, flags
    /// and vectors are boxed as they are read, so a later write to the wrapper leaves the snapshot
    /// unchanged.
    /// </summary>
    private static Dictionary<string, object?> Properties(BaseTriggerWrapper wrapper) =>
        wrapper.GetType().GetProperties().ToDictionary(p => p.Name, p => p.GetValue(wrapper));

    /// <summary>
    /// Sends every fixture wrapper through EditorRows and EditorWrite into a new object of the same
    /// class. A property the writer misses keeps its default and shows up as a difference wherever
    /// the fixture holds another value.
    /// </summary>
    [Fact]
    public void The_editor_writer_gives_back_every_parsed_wrapper()
    {
        foreach (var parsed in ParseFixture())
        {
            // Needs a public constructor without parameters on each wrapper class; a class lacking
            // one would fail here.
            var written = (BaseTriggerWrapper)Activator.CreateInstance(parsed.GetType())!;
            written.EditorWrite(EditorRows(parsed));
            Assert.Equal(Properties(parsed), Properties(written));
        }
    }

    /// <summary>
    /// Pins how EditorWrite treats its rows: a row with a null name or a name the wrapper does not
    /// know is passed over, while a known name with a value of another type throws.
    /// </summary>
    [Fact]
    public void The_editor_writer_sets_only_the_named_rows_and_refuses_a_value_of_another_type()
    {
        var circle = new CircleShapeGroupTriggerWrapper();
        var before = Properties(circle);
        // Only id and radius belong to a circle. The unknown "moveSpeed" carries a text, which
        // does no harm because its value is never cast.
        circle.EditorWrite(new object?[,] { { "id", 7 }, { null, "skipped" }, { "radius", 3.5f }, { "moveSpeed", "not a circle's" } });
        var after = Properties(circle);
        Assert.Equal((7, 3.5f), (circle.Id, circle.Radius));
        // Leaves out the two written properties and wants all others equal to the snapshot from
        // before the call.
        Assert.Equal(before.Where(p => p.Key is not ("Id" or "Radius")), after.Where(p => p.Key is not ("Id" or "Radius")));

        // Values are cast, not converted, so the text "7" is refused for an integer; in the next
        // line the number 3 is refused as a name.
        Assert.Throws<InvalidCastException>(() => new CircleShapeGroupTriggerWrapper().EditorWrite(new object?[,] { { "id", "7" } }));
        Assert.Throws<InvalidCastException>(() => new CircleShapeGroupTriggerWrapper().EditorWrite(new object?[,] { { 3, 7 } }));

        var move = new MoveTriggerWrapper();
        move.EditorWrite(new object?[,] { { "moveSpeed", 3f }, { "depend", 4 } });
        Assert.Equal((3f, 4), (move.MoveSpeed, move.Depend));
        // A boxed integer cannot be unboxed as a float, although C# would convert a plain 3
        // without complaint. Callers must therefore pass 3f.
        Assert.Throws<InvalidCastException>(() => move.EditorWrite(new object?[,] { { "moveSpeed", 3 } }));
        Assert.Throws<InvalidCastException>(() => new CreateTrapTriggerWrapper().EditorWrite(new object?[,] { { "fireType", 2f } }));

        // The base takes its rows first, so a bad base row leaves the kind's own rows unapplied.
        var look = new LookTriggerWrapper();
        // The bad depend row stands second on purpose. If rows were applied in the order given,
        // the range would already be 3 when the exception comes; it is still 10.
        Assert.Throws<InvalidCastException>(() => look.EditorWrite(new object?[,] { { "findNearestEnemyRange", 3f }, { "depend", null } }));
        Assert.Equal(10f, look.FindNearestEnemyRange);

        var anim = new FireAnimTriggerWrapper();
        // When a name occurs twice the later row wins, and null is a valid value for a text though
        // not for a number.
        anim.EditorWrite(new object?[,] { { "anim", "attack" }, { "anim", null } });
        Assert.Null(anim.Anim);
    }
}

/*
 * Pins the small grammars that combat table cells are written in, by parsing single cells and
 * comparing the parts. The wrappers differ on purpose-built details: which separator they split
 * at, whether empty pieces drop out or count, and whether an empty cell gives null, an empty list,
 * zeros or an error. Failing cells are expected to throw a FormatException or a type derived from
 * it. Changing a split shared by several wrappers can therefore suit one test and break another.
 */
using System.Numerics;
using Game.Config;

namespace Game.Tests.Config.CombatA;

public sealed class CellGrammarTests
{
    /// <summary>
    /// Each cell comes down to 5 and 1, and 1 is Body; the trailing 9 has no field to go to.
    /// </summary>
    [Theory]
    [InlineData("5__1")]
    [InlineData("_5_1")]
    [InlineData("5_1_9")]
    public void EmptyPartsAreDroppedAndExtraPartsIgnored(string cell)
    {
        var effect = RuEffectWrapper.Parase(cell);
        Assert.Equal((5, RuEffectPartsType.Body), (effect.EffectResId, effect.EffectPartsType));
    }

    [Fact]
    public void AParticleCarriesItsOffsetJoinedByBars()
    {
        // The pieces in order: resource 10, delay 0.5, part 1 (Body), offset 0|1.5|0, public flag
        // 1, lifetime 2. The offset needs its own separator because the underscore already divides
        // the fields.
        var particle = RuParticleWrapper.Parase("10_0.5_1_0|1.5|0_1_2");
        Assert.Equal((10, 0.5f, RuEffectPartsType.Body, new Vector3(0, 1.5f, 0), true, 2f),
            (particle.ParticleResId, particle.DelayTime, particle.EffectPartsType, particle.Offset,
                particle.IsPublicParticle, particle.PublicParticleLifeTime));
    }

    /// <summary>
    /// Two parts are too few, and neither 1.5 nor x is an integer; unlike a camera shake's index, a
    /// fraction is not cut off.
    /// </summary>
    [Theory]
    [InlineData("1001_5")]
    [InlineData("1001_5_1.5_0")]
    [InlineData("1001_x_0_0")]
    public void AnItemNeedsFourIntegerParts(string cell) =>
        Assert.ThrowsAny<FormatException>(() => RuItemWrapper.Parase(cell));

    /// <summary>
    /// A doubled or trailing semicolon adds no item, so the ids stay the same.
    /// </summary>
    [Theory]
    [InlineData("", new int[0])]
    [InlineData("1001_5_0_0;1002_1_0_0", new[] { 1001, 1002 })]
    [InlineData("1001_5_0_0;;1002_1_0_0;", new[] { 1001, 1002 })]
    public void ItemListsDropEmptyRecords(string cell, int[] ids) =>
        Assert.Equal(ids, RuItemWrapper.ParaseList(cell).Select(i => i.ItemId));

    /// <summary>
    /// A single record tells "none" by null, where the list form gives an empty list.
    /// </summary>
    [Fact]
    public void ASingleItemOrMaterialFromAnEmptyCellIsNone()
    {
        Assert.Null(RuItemWrapper.Parase(""));
        Assert.Null(RuMaterialWrapper.Parase(""));
    }

    [Theory]
    [InlineData("1_10|11_20", 2)]
    [InlineData("1_10||11_20", 2)]
    [InlineData("", 0)]
    public void LevelBandsSkipEmptyBands(string cell, int count)
    {
        var bands = RuLevelRange.ParseList(cell);
        Assert.Equal(count, bands.Count);
        // The second band must sit at index 1 even when an empty band stood between the two.
        if (count == 2) Assert.Equal((11, 20), (bands[1].Begin, bands[1].End));
    }

    /// <summary>
    /// Empty bands drop out of a list, but inside one band the empty piece after the underscore
    /// stays and cannot be read as a number.
    /// </summary>
    [Fact]
    public void ABandKeepsEmptyPartsAndFailsOnThem() =>
        Assert.ThrowsAny<FormatException>(() => RuLevelRange.Parse("1_"));

    [Fact]
    public void ItemGroupsKeepEmptyGroupsInPlace()
    {
        // The empty middle group keeps index 1, so item 2 stays at index 2; dropping it would
        // shift the groups after it.
        var groups = RuItemWrapper.ParseListList("1_1_0_0||2_1_0_0");
        Assert.Equal([1, 0, 1], groups.Select(g => g.Count));
        Assert.Equal(2, groups[2][0].ItemId);
    }

    /// <summary>
    /// An empty cell gives null, not an empty list, which the null-conditional Count passes on. A
    /// trailing bar adds no line.
    /// </summary>
    [Theory]
    [InlineData("", null)]
    [InlineData("k1_3|k2_5", 2)]
    [InlineData("k1_3|", 1)]
    public void ChatLinesAreNoneForAnEmptyCell(string cell, int? count) =>
        Assert.Equal(count, RuRandomTalkWrapper.Parse(cell)?.Count);

    /// <summary>
    /// 12:00:00 is 12 * 3600 = 43200, and 24:00:00 is allowed as an end, giving 86400. A null cell
    /// or one with a single time gives the window 0 to 0 and does not throw.
    /// </summary>
    [Theory]
    [InlineData("12:00:00_14:00:00", 43200, 50400)]
    [InlineData("00:00:00_24:00:00", 0, 86400)]
    [InlineData("12:00:00", 0, 0)]
    [InlineData(null, 0, 0)]
    public void WindowsReadAsSecondsOfTheDay(string? cell, int start, int end)
    {
        var slot = RuTimeSlotWrapper.ParseHour(cell!);
        Assert.Equal((start, end), (slot.StartTime, slot.EndTime));
    }

    /// <summary>
    /// The end must be later than the start and at most 24:00:00, so equal times fail too. The
    /// message is compared whole, as it carries the offending cell.
    /// </summary>
    [Theory]
    [InlineData("14:00:00_12:00:00")]
    [InlineData("00:00:00_24:00:01")]
    [InlineData("12:00:00_12:00:00")]
    public void ReversedEmptyOrPastMidnightWindowsFail(string cell)
    {
        var error = Assert.ThrowsAny<FormatException>(() => RuTimeSlotWrapper.ParseHour(cell));
        Assert.Equal("argument error " + cell, error.Message);
    }

    [Fact]
    public void OverlappingAndTouchingWindowsMergeWhateverTheirOrder()
    {
        // By start time, 10-20 overlaps 15-30, which touches 30-40 at 30, so the three become
        // 10-40; 50-60 stays apart. The merged window unites their days 3, 1 and 2 as 1, 2, 3.
        var source = new List<RuTimeSlotWrapper> { Slot(30, 40, 3), Slot(50, 60, 1), Slot(10, 20, 1), Slot(15, 30, 2) };
        var merged = RuTimeSlotWrapper.CombineTimeSlots(source);
        Assert.Equal([(10, 40), (50, 60)], merged.Select(s => (s.StartTime, s.EndTime)));
        Assert.Equal([1, 2, 3], merged[0].OpenDayList);
        // The caller's list keeps its four windows, and its first one still starts at 30 although
        // it was merged.
        Assert.Equal(4, source.Count);
        Assert.Equal(30, source[0].StartTime);
    }

    /// <summary>
    /// With a single window the very list passed in is returned, so a change to the result changes
    /// the input. Null gives an empty list.
    /// </summary>
    [Fact]
    public void AtMostOneWindowComesBackAsItIs()
    {
        var one = new List<RuTimeSlotWrapper> { Slot(1, 2, 1) };
        Assert.Same(one, RuTimeSlotWrapper.CombineTimeSlots(one));
        Assert.Empty(RuTimeSlotWrapper.CombineTimeSlots(null));
    }

    /// <summary>
    /// 1.9 becomes index 1 by truncation, where rounding would give 2. The empty piece in the
    /// second cell drops out and shifts nothing.
    /// </summary>
    [Theory]
    [InlineData("1.9_0.2_1_0.5_0.3")]
    [InlineData("1_0.2__1_0.5_0.3")]
    public void ACameraShakeIsANumberListWithTruncatedIndex(string cell)
    {
        var shake = RuCameraShakeWrapper.Parase(cell);
        Assert.Equal((1, 0.2f, 1f, 0.5f, 0.3f), (shake.AttackIndex, shake.DelayTime, shake.Chance, shake.Power, shake.Time));
    }

    /// <summary>
    /// The first piece is the chance and whatever follows is a clip id; an empty cell means chance
    /// 0 and no clips.
    /// </summary>
    [Theory]
    [InlineData("0.3_101_102", 0.3f, new[] { 101, 102 })]
    [InlineData("0.3", 0.3f, new int[0])]
    [InlineData("", 0f, new int[0])]
    public void ASlowMotionHasAChanceAndClips(string cell, float chance, int[] ids)
    {
        var slow = RuCameraSlowWrapper.Parase(cell);
        Assert.Equal(chance, slow.Chance);
        Assert.Equal(ids, slow.SlowMotionIds);
    }

    [Fact]
    public void CombatRecordsReadTheirParts()
    {
        // The trap's resource id is truncated too: 2001.6 reads as 2001.
        var trap = RuTrapEffectWrapper.Parase("2001.6_1.5");
        Assert.Equal((2001, 1.5f), (trap.EffectResID, trap.EffectLife));
        var damage = RuWeaponDamageWrapper.Parase("3_150");
        Assert.Equal((RuDamageType.Fire, 150f), (damage.DamageType, damage.WeaponPercnet));
        // The second stage splits into name, effect 501, delay 0.1, part 4 (RightHand), sound 601
        // and 0.2.
        var stage = RuAttackWrapper.ParaseList("attack1_0_0_1_0_0;attack2_501_0.1_4_601_0.2")[1];
        Assert.Equal(("attack2", 501, RuEffectPartsType.RightHand, 601), (stage.AnimName, stage.EffectResId, stage.EffectPartsType, stage.SoundResId));
    }

    /// <summary>
    /// An unknown kind is logged as an error but does not throw: the value 11 stays in the enum
    /// field beside the 150.
    /// </summary>
    [Fact]
    public void AWeaponDamageOfNoKnownKindIsToldAndKeepsItsNumber()
    {
        using var log = new Game.Tests.Framework.LogCapture();
        var damage = RuWeaponDamageWrapper.Parase("11_150");
        Assert.Equal((11, 150f), ((int)damage.DamageType, damage.WeaponPercnet));
        Assert.Contains("Invalid enum value. 11", log.Errors);
    }

    /// <summary>
    /// Here -1 counts as off, unlike the move rule of the battle rule table, where any number but 0
    /// is on.
    /// </summary>
    [Theory]
    [InlineData("2", true)]
    [InlineData("0", false)]
    [InlineData("-1", false)]
    public void FlagPartsAreTrueAboveZero(string flag, bool expected) =>
        Assert.Equal(expected, RuSoundWrapper.Parase("1_2_0.5_" + flag).IsLoop);

    /// <summary>
    /// The underscore does not separate here, so "attack2_1.5" is one piece where two are needed.
    /// </summary>
    [Fact]
    public void TheTauntIsSplitAtSemicolons()
    {
        var taunt = RuAISneerParams.Parase("attack2;1.5");
        Assert.Equal(("attack2", 1.5f), (taunt.AISneerAnim, taunt.AISneerTime));
        Assert.ThrowsAny<FormatException>(() => RuAISneerParams.Parase("attack2_1.5"));
    }

    /// <summary>
    /// Only the range refuses a fraction in these cases; its value is compared as a float.
    /// </summary>
    [Fact]
    public void TheWanderRangeIsAnInteger()
    {
        Assert.Equal((5f, 2f, 4f), Wander("5_2_4"));
        Assert.ThrowsAny<FormatException>(() => Wander("5.5_2_4"));

        static (float, float, float) Wander(string cell)
        {
            var wander = RuAIWanderParams.Parase(cell);
            return (wander.WanderRange, wander.WanderMinCD, wander.WanderMaxCD);
        }
    }

    [Fact]
    public void PatrolAndRunCellsHoldVectors()
    {
        // The trailing semicolon adds no position, and an empty cell is an empty path. A position
        // with two of its three numbers fails.
        Assert.Equal([new Vector3(1, 0, 1), new Vector3(5, 0, 5)], RuAIPatrolParams.Parase("1_0_1;5_0_5;").Positions);
        Assert.Empty(RuAIPatrolParams.Parase("").Positions);
        Assert.ThrowsAny<FormatException>(() => RuAIPatrolParams.Parase("1_0"));
        // The first three numbers are the destination and the fourth is the duration.
        var run = RuAIRunParams.Parase("10_0_3_2");
        Assert.Equal((new Vector3(10, 0, 3), 2f), (run.RunDestPosition, run.RunDuration));
    }

    /// <summary>
    /// Unlike a patrol cell, a weight cell may not be empty; three pieces are too few as well.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("1_0_0")]
    public void EveryAICellButListsAndPatrolNeedsAWholeRecord(string cell) =>
        Assert.ThrowsAny<FormatException>(() => RuAIWeightParams.Parase(cell));

    /// <summary>
    /// An entry is condition value, skill id and once flag, so "30_5001_1" is used only once.
    /// </summary>
    [Fact]
    public void OpenSkillListsHoldTheirEntries()
    {
        var entries = RuAIOpenSkillWrapper.ParaseList("30_5001_1;50_5002_0");
        Assert.Equal([(30f, 5001, true), (50f, 5002, false)], entries.Select(e => (e.ConditionValue, e.OpenSkillID, e.OnlyOnce)));
        Assert.Empty(RuAIOpenSkillWrapper.ParaseList(""));
    }

    /// <summary>
    /// The map id ends at the underscore and the position after it is split at semicolons. Plain
    /// splits keep empty pieces, so the leading one in "_5" fails, while "_5_1" is fine for an
    /// effect.
    /// </summary>
    [Fact]
    public void NpcRecordsUsePlainSplits()
    {
        var attach = RuNPCAttachData.Parse("300001_1;0;2")!;
        Assert.Equal((300001, new Vector3(1, 0, 2)), (attach.WorldMapID, attach.BornPos));
        Assert.Null(RuNPCAttachData.Parse(""));
        Assert.ThrowsAny<FormatException>(() => RuNPCSaluteWrapper.Parse("_5"));
    }

    /// <summary>
    /// Builds a window open on one day, so a merged day list shows which windows went into it.
    /// </summary>
    private static RuTimeSlotWrapper Slot(int start, int end, int day) =>
        new() { StartTime = start, EndTime = end, OpenDayList = [day] };
}

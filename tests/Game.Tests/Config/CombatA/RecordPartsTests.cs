/*
 * Checks the small record types that are packed into a single cell with '_' between parts and, for
 * lists, ';' between records. Read picks the parser by a short name and turns the parsed fields
 * into one string in part order, so both theories can share it. The first theory compares that
 * string, and the second expects a FormatException when the last part is missing.
 */
using System.Globalization;
using Game.Config;

namespace Game.Tests.Config.CombatA;

/// <summary>Records of one cell read part n into field n, and a record one part short is a data error.</summary>
public sealed class RecordPartsTests
{
    /// <summary>
    /// Fields read from swapped parts change the string wherever those parts differ. Some cells
    /// also pin a conversion: a hit index of 2.9 becomes 2 and is not rounded to 3, a flag of 1
    /// prints True, and damage type 3 prints as its enum name Fire. An empty piece between two ';'
    /// gives no buff, and a third uniform part is ignored.
    /// </summary>
    [Theory]
    [InlineData("beset", "2_5_1.5_4_60_1", "2 5 1.5 4 60 True")]
    [InlineData("flee", "3_2_6_90", "3 2 6 90")]
    [InlineData("stand", "1_3_1", "1 3 True")]
    [InlineData("potion", "1_30", "True 30")]
    [InlineData("buff", "5001_25", "5001 25")]
    [InlineData("buffs", "5001_25;;5002_100", "5001 25, 5002 100")]
    [InlineData("area", "2.5_7001_3_80", "2.5 7001 Fire 80")]
    [InlineData("bulletShake", "0.5_1.2_0.3", "0.5 1.2 0.3")]
    [InlineData("drop", "1001_2", "1001 2")]
    [InlineData("hitShake", "2.9_1.5_0.2", "2 1.5 0.2")]
    [InlineData("hitShakes", "1_1.5_0.2;2_3_0.4", "1 1.5 0.2, 2 3 0.4")]
    [InlineData("levelAdd", "3_1", "3 1")]
    [InlineData("range", "1.5_6", "1.5 6")]
    [InlineData("trapShake", "0.8_0.5_1.2_0.3", "0.8 0.5 1.2 0.3")]
    [InlineData("uniform", "3001_3002_9", "3001 3002")]
    public void EachPartFillsItsField(string record, string cell, string fields) => Assert.Equal(fields, Read(record, cell));

    /// <summary>
    /// Each cell is one that is accepted with its last part present, so the missing part is the
    /// sole cause of the failure. ThrowsAny also accepts types derived from FormatException, but an
    /// index error would fail the test.
    /// </summary>
    [Theory]
    [InlineData("beset", "2_5_1.5_4_60")]
    [InlineData("flee", "3_2_6")]
    [InlineData("stand", "1_3")]
    [InlineData("potion", "1")]
    [InlineData("buff", "5001")]
    [InlineData("area", "2.5_7001_3")]
    [InlineData("bulletShake", "0.5_1.2")]
    [InlineData("drop", "1001")]
    [InlineData("hitShake", "2_1.5")]
    [InlineData("levelAdd", "3")]
    [InlineData("range", "1.5")]
    [InlineData("trapShake", "0.8_0.5_1.2")]
    [InlineData("uniform", "3001")]
    public void ARecordOnePartShortIsADataError(string record, string cell) =>
        Assert.ThrowsAny<FormatException>(() => Read(record, cell));

    /// <summary>
    /// Fields are listed in the order of the cell's parts, and a new record needs its arm written
    /// the same way. An unknown name throws ArgumentException, which is no FormatException, so a
    /// mistyped name fails the second theory instead of passing it.
    /// </summary>
    private static string Read(string record, string cell) => record switch
    {
        "beset" => Of(RuAIBesetParams.Parase(cell), b => Join(b.BesetMinNavPointCount, b.BesetMaxNavPointCount, b.BesetMinDistToTarget,
            b.BesetMaxDistToTarget, b.BesetPointToTargetAngle, b.IsLookTargetOnBeset)),
        "flee" => Of(RuAIFleeParams.Parase(cell), f => Join(f.FleeCount, f.FleeMinDist, f.FleeMaxDist, f.FleePointToTargetAngle)),
        "stand" => Of(RuAIStandParams.Parase(cell), s => Join(s.StandMinTime, s.StandMaxTime, s.IsLookTargetOnStand)),
        "potion" => Of(RuAutoUsePotionWrapper.Parase(cell), p => Join(p.Enable, p.HpPercent)),
        "buff" => Buff(RuBuffWrapper.Parase(cell)),
        "buffs" => string.Join(", ", RuBuffWrapper.ParaseList(cell).Select(Buff)),
        "area" => Of(RuBulletAOEWrapper.Parase(cell), a => Join(a.Range, a.Buff, a.DamageType, a.WeaponPercent)),
        "bulletShake" => Of(RuBulletShakeWrapper.Parase(cell), bs => Join(bs.Chance, bs.Power, bs.Time)),
        "drop" => Of(RuDropItemWrapper.Parase(cell), d => Join(d.ItemId, d.DropNum)),
        "hitShake" => HitShake(RuHitCameraShakeWrapper.Parase(cell)),
        "hitShakes" => string.Join(", ", RuHitCameraShakeWrapper.ParaseList(cell).Select(HitShake)),
        "levelAdd" => Of(RuLevelAddWrapper.Parase(cell), l => Join(l.EveryLevel, l.AddLevel)),
        "range" => Of(RuRangeWrapper.Parase(cell), r => Join(r.MinValue, r.MaxValue)),
        "trapShake" => Of(RuTrapShakeWrapper.Parase(cell), t => Join(t.Chance, t.DelayTime, t.Power, t.Time)),
        "uniform" => Of(RuJunZhuangWrapper.Parase(cell), u => Join(u.WeaponFashionId, u.BodyFashionId)),
        _ => throw new ArgumentException(record),
    };

    /// <summary>
    /// Lets a switch arm parse the cell once and then name the result while listing several of its
    /// fields.
    /// </summary>
    private static string Of<T>(T record, Func<T, string> fields) => fields(record);

    /// <summary>
    /// Used for the single record and for each list element, so both print alike; HitShake does the
    /// same for hit shakes.
    /// </summary>
    private static string Buff(RuBuffWrapper buff) => Join(buff.BuffId, buff.Chance);

    private static string HitShake(RuHitCameraShakeWrapper shake) => Join(shake.AttackIndex, shake.Power, shake.Time);

    /// <summary>
    /// The invariant culture keeps 1.5 from printing as 1,5 on a machine with another locale.
    /// Booleans print as True or False and enum values by name.
    /// </summary>
    private static string Join(params object[] fields) =>
        string.Join(' ', fields.Select(f => Convert.ToString(f, CultureInfo.InvariantCulture)));
}

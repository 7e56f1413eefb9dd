/*
 * Tests the conversion of configuration text into numbers, lists, enums, vectors, colours, strings
 * and dates. Number readers are compared with the platform's invariant-culture parser, so that any
 * text is either read to the same value or refused with KaConvertException. Other tests fix the
 * rules of the list and composite forms: empty parts are skipped in the lists and vectors tried,
 * and too few parts are an error. Enum conversions differ in that they log a bad value and still
 * return one.
 */
using System.Globalization;
using System.Numerics;
using Engine;
using Game.Framework.Config;
using Game.Tests.Framework;

namespace Game.Tests.ConfigMachinery;

public sealed class KaStringConvertTests
{
    /// <summary>
    /// The declared values run from 0 to 5, which makes 7 in the tests below an undeclared number.
    /// </summary>
    private enum Job { None = 0, Monk = 1, Soldier = 2, Mage = 3, Shooter = 4, Max = 5 }

    /// <summary>
    /// Separators may repeat or trail without adding items, and a text of separators alone gives an
    /// empty list. Spaces around a number and a leading sign are accepted.
    /// </summary>
    [Theory]
    [InlineData("1__2_3_", new[] { 1, 2, 3 })]
    [InlineData("", new int[0])]
    [InlineData("_", new int[0])]
    [InlineData("7", new[] { 7 })]
    [InlineData(" -4_+5 ", new[] { -4, 5 })]
    public void IntegerListsSkipEmptyParts(string text, int[] expected) =>
        Assert.Equal(expected, KaStringConvert.StringToList<int>(text, '_'));

    [Fact]
    public void StringListsKeepTheirSpaces() =>
        Assert.Equal([" a", "b "], KaStringConvert.StringToList<string>(" a_b ", '_'));

    /// <summary>
    /// 2147483648 is one more than an int can hold and must be refused, not wrapped to a negative
    /// number.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("abc")]
    [InlineData("1.5")]
    [InlineData("2147483648")]
    [InlineData("1 2")]
    public void IntegersRefuseWhatIsNotAnInteger(string text) =>
        Assert.Throws<KaConvertException>(() => KaStringConvert.StringToValue<int>(text));

    /// <summary>
    /// The platform parser would accept two of these, reading 1e999 as infinity and NaN as itself,
    /// so the converter needs its own check for finite values.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("1e999")]
    [InlineData("NaN")]
    [InlineData("1,5")]
    public void DecimalsRefuseOutOfRangeAndOtherCultures(string text) =>
        Assert.Throws<KaConvertException>(() => KaStringConvert.StringToValue<float>(text));

    /// <summary>
    /// The texts cover short and long digit runs, signs, spaces, exponents and malformed points.
    /// 16777217 is 2^24 + 1, the first whole number a float cannot hold, so it must round as the
    /// platform parser rounds it.
    /// </summary>
    [Theory]
    [InlineData("0")]
    [InlineData("-0")]
    [InlineData("-")]
    [InlineData("0007")]
    [InlineData("9999999")]
    [InlineData("-9999999")]
    [InlineData("16777217")]
    [InlineData("+5")]
    [InlineData(" 5")]
    [InlineData("2.5")]
    [InlineData("0.1")]
    [InlineData("-12.25")]
    [InlineData("3.141593")]
    [InlineData("0.0000001")]
    [InlineData("999999.9")]
    [InlineData("1234567.8")]
    [InlineData("-0.0")]
    [InlineData("1.")]
    [InlineData(".5")]
    [InlineData("1.2.3")]
    [InlineData("1e3")]
    [InlineData("12345678")]
    [InlineData("1234567890.5")]
    [InlineData("-98765432.125")]
    public void ShortDecimalsReadExactlyAsTheGeneralParserReadsThem(string text)
    {
        bool parses = float.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out var expected);
        // Text the platform parser refuses, such as "-" or "1.2.3", must be refused here too;
        // there is then no expected value to compare.
        if (!parses)
        {
            Assert.Throws<KaConvertException>(() => KaStringConvert.ToFloat(text));
            return;
        }
        // Bits are compared because 0 and -0 are equal as floats, and a lost sign would go
        // unnoticed.
        Assert.Equal(BitConverter.SingleToInt32Bits(expected), BitConverter.SingleToInt32Bits(KaStringConvert.ToFloat(text)));
        // The double is checked on its own: 0.1 read as a float and then widened would not have
        // the bits of the double 0.1.
        Assert.Equal(BitConverter.DoubleToInt64Bits(double.Parse(text, NumberStyles.Float, CultureInfo.InvariantCulture)),
            BitConverter.DoubleToInt64Bits(KaStringConvert.ToDouble(text)));
    }

    /// <summary>
    /// The values stand at the limits of int and around nine digits. 4294967296 is 2^32, which
    /// would wrap to 0 in 32 bits; it must fail as an int and read as a long.
    /// </summary>
    [Theory]
    [InlineData("0")]
    [InlineData("-0")]
    [InlineData("-")]
    [InlineData("000000042")]
    [InlineData("999999999")]
    [InlineData("-999999999")]
    [InlineData("2147483647")]
    [InlineData("-2147483648")]
    [InlineData("4294967296")]
    [InlineData("+5")]
    [InlineData(" 5 ")]
    public void IntegersReadExactlyAsTheGeneralParserReadsThem(string text)
    {
        // Arguments are evaluated from left to right, so TryParse has set the variable before it
        // is passed on as the expected value.
        AssertSameAsGeneral(int.TryParse(text, NumberStyles.Integer, CultureInfo.InvariantCulture, out var i), i, () => KaStringConvert.ToInt(text));
        AssertSameAsGeneral(long.TryParse(text, NumberStyles.Integer, CultureInfo.InvariantCulture, out var l), l, () => KaStringConvert.ToLong(text));
    }

    /// <summary>
    /// The conversion comes as a function so that it runs inside the assertion and its exception
    /// can be caught there. When the text does not parse, the expected value is a mere default and
    /// is not used.
    /// </summary>
    private static void AssertSameAsGeneral<T>(bool parses, T expected, Func<T> convert)
    {
        if (parses) Assert.Equal(expected, convert());
        else Assert.Throws<KaConvertException>(() => convert());
    }

    [Fact]
    public void DecimalsReadTheSameUnderACommaCulture()
    {
        var saved = CultureInfo.CurrentCulture;
        try
        {
            // German number format uses the comma for decimals and the point for groups, so a
            // reader that followed the current culture could take "2.5" for 25.
            CultureInfo.CurrentCulture = new CultureInfo("de-DE");
            Assert.Equal(2.5f, KaStringConvert.StringToValue<float>("2.5"));
            Assert.Equal(-1.25e3, KaStringConvert.StringToValue<double>(" -1.25e3 "));
            Assert.Equal([0.5f, 2f], KaStringConvert.StringToList<float>("0.5_2", '_'));
        }
        finally
        {
            // Put back even when an assertion fails, so that later tests on this thread do not run
            // under the German culture.
            CultureInfo.CurrentCulture = saved;
        }
    }

    [Fact]
    public void OtherTargets()
    {
        Assert.Equal(9_000_000_000L, KaStringConvert.StringToValue<long>("9000000000"));
        Assert.Equal((byte)255, KaStringConvert.StringToValue<byte>("255"));
        Assert.Equal("x y", KaStringConvert.StringToValue<string>("x y"));
    }

    [Theory]
    [InlineData(" 1", true)]
    [InlineData("2", true)]
    [InlineData("0", false)]
    [InlineData("-1", false)]
    public void BoolsAreIntegersAboveZero(string text, bool expected)
    {
        // The string and the span overload must agree.
        Assert.Equal(expected, KaStringConvert.StringToBool(text));
        Assert.Equal(expected, KaStringConvert.StringToBool(text.AsSpan()));
    }

    [Fact]
    public void BoolWordsAreErrors() => Assert.Throws<KaConvertException>(() => KaStringConvert.StringToBool("true"));

    [Fact]
    public void VectorsTakeTheFirstItemsAndNeedEnough()
    {
        Assert.Equal(new Vector3(1, 2, 3), KaStringConvert.StringToVector3("1;2;3;4", ';'));
        // The empty part between the two separators is skipped and does not count as a zero; a
        // fourth item, as in the line above, is ignored.
        Assert.Equal(new Vector3(1, 2, 3), KaStringConvert.StringToVector3("1__2_3", '_'));
        Assert.Equal(new Vector4(1, 2, 3, 4), KaStringConvert.StringToVector4("1;2;3;4", ';'));
        Assert.Throws<KaConvertException>(() => KaStringConvert.StringToVector3("1;2", ';'));
    }

    [Fact]
    public void ColoursHaveFourChannelsOfAByte()
    {
        Assert.Equal(new Color32(255, 128, 0, 255), KaStringConvert.StringToColor32("255_128_0_255", '_'));
        // 256 does not fit a byte and is refused, not wrapped to 0. Three channels are refused as
        // well, so alpha has no default.
        Assert.Throws<KaConvertException>(() => KaStringConvert.StringToColor32("256_0_0_255", '_'));
        Assert.Throws<KaConvertException>(() => KaStringConvert.StringToColor32("1_2_3", '_'));
    }

    [Fact]
    public void UndeclaredEnumNumbersAreLoggedAndKept()
    {
        using var log = new LogCapture();
        Assert.Equal((Job)7, KaStringConvert.StringToEnum<Job>("7"));
        Assert.True(log.Has("Invalid enum value. 7"));
        // Clears the message about 7, so that the empty log below speaks for the declared value
        // alone.
        log.Clear();
        Assert.Equal(Job.Mage, KaStringConvert.StringToEnum<Job>("3"));
        Assert.Empty(log.Lines);
    }

    [Fact]
    public void EnumNamesMatchExactly()
    {
        using var log = new LogCapture();
        Assert.Equal(Job.Monk, KaStringConvert.NameToEnum<Job>("Monk"));
        Assert.Equal([Job.Mage, Job.Shooter], KaStringConvert.NameToEnumList<Job>("Mage;;Shooter", ';'));
        Assert.Empty(log.Lines);
        Assert.Equal(Job.Monk, KaStringConvert.NameToEnum<Job>("1"));
        Assert.Equal(Job.None, KaStringConvert.NameToEnum<Job>("monk"));
        // One error is from "1", which still gives Monk, and the other from "monk", which gives
        // None because case matters.
        Assert.Equal(2, log.Errors.Count(e => e == "Invalid enum value."));
    }

    /// <summary>
    /// In these literals a doubled backslash is one character, so the first text is a, backslash,
    /// n, b. The unknown escape \x is left as it stands.
    /// </summary>
    [Theory]
    [InlineData("a\\nb", true, "a\nb")]
    [InlineData("a\\r\\tb\\x", true, "a\r\tb\\x")]
    [InlineData("a\\nb", false, "a\\nb")]
    [InlineData("\\n", true, "\n")]
    public void EscapesAreUndoneOnlyWhenAsked(string text, bool check, string expected) =>
        Assert.Equal(expected, KaStringConvert.StringToString(text, check));

    /// <summary>
    /// A number needs a digit before its point and no comma, so {.5} and {1,5} are passed over
    /// without an error.
    /// </summary>
    [Theory]
    [InlineData("hit {150} then {2.5}", new[] { 150f, 2.5f })]
    [InlineData("{-3}{+4}", new[] { -3f, 4f })]
    [InlineData("{.5} {1,5} none", new float[0])]
    public void ParamsAreTheNumbersInBraces(string text, float[] expected) =>
        Assert.Equal(expected, KaStringConvert.StringToParams(text));

    [Fact]
    public void CountsRefuseANegativeNumberAndOtherTargetsAreRefusedWhole()
    {
        Assert.Equal(0, KaStringConvert.ToNonNegative<int>("0"));
        Assert.Throws<KaConvertException>(() => KaStringConvert.ToNonNegative<int>("-1"));
        Assert.Throws<KaConvertException>(() => KaStringConvert.ToDouble("NaN"));
        // An unsupported target type raises NotSupportedException, which keeps a wrong call apart
        // from bad text.
        Assert.Throws<NotSupportedException>(() => KaStringConvert.StringToValue<short>("1"));
    }

    /// <summary>
    /// An hour of -1 marks a text that must be refused. 24:0:0 is among them, though a time span of
    /// 24 hours would otherwise roll over to the next day, and so is 8:30, which lacks the seconds.
    /// </summary>
    [Theory]
    [InlineData("0:0:0", 0, 0, 0)]
    [InlineData("08:30:00", 8, 30, 0)]
    [InlineData("23:59:59", 23, 59, 59)]
    [InlineData("24:0:0", -1, 0, 0)]
    [InlineData("0:60:0", -1, 0, 0)]
    [InlineData("0:0:60", -1, 0, 0)]
    [InlineData("-1:0:0", -1, 0, 0)]
    [InlineData("8:30", -1, 0, 0)]
    public void Times_of_day_fall_on_the_server_date(string text, int hour, int minute, int second)
    {
        using var host = new HeadlessHost();
        // Sets a known server time, so that the date does not hang on the clock of the machine.
        Game.Framework.KaTime.SetServerTime(1_700_000_000);
        if (hour < 0)
        {
            Assert.Throws<KaConvertException>(() => KaStringConvert.StringToTodayDate(text, ':'));
            return;
        }
        Assert.Equal(Game.Framework.KaTime.ServerToday.Add(new TimeSpan(hour, minute, second)), KaStringConvert.StringToTodayDate(text, ':'));
    }

    [Fact]
    public void DatesReadFiveParts()
    {
        Assert.Equal(new DateTime(2017, 5, 1, 12, 30, 0), KaStringConvert.StringToDateTime("2017-5-1-12-30", '-'));
        Assert.Throws<KaConvertException>(() => KaStringConvert.StringToDateTime("2017-5-1", '-'));
        // Five parts are present, but February has no 30th; the failure must still come as
        // KaConvertException, like the missing parts above.
        Assert.Throws<KaConvertException>(() => KaStringConvert.StringToDateTime("2017-2-30-0-0", '-'));
    }
}

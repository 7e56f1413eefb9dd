/*
 * Checks how KaDebug formats its lines, remembers the last error, keeps quiet with the console off
 * and cuts long texts. LogCapture collects the written lines for comparison. ShowConsole is a
 * static switch, so tests that turn it off turn it on again in a finally block, and the class
 * belongs to a collection that does not run in parallel with others.
 */
using Game.Framework;

namespace Game.Tests.Framework;

[Collection(nameof(ConsoleSwitchCollection))]
public sealed class KaDebugTests
{
    /// <summary>
    /// A format that cannot be filled is written raw, followed by the arguments, each after a bar.
    /// "Missing {2}" fails because two arguments only fill places 0 and 1.
    /// </summary>
    [Theory]
    [InlineData("Value {0} of {1}", "Value 7 of x")]
    [InlineData("Broken {0", "Broken {0 | 7 x")]
    [InlineData("Missing {2}", "Missing {2} | 7 x")]
    public void LogError_formats_and_never_throws_on_a_malformed_format(string format, string expected)
    {
        using var log = new LogCapture();
        KaDebug.LogError(format, 7, "x");
        Assert.Equal([expected], log.Errors);
        Assert.Equal(expected, KaDebug.GetLastError());
    }

    [Fact]
    public void A_message_without_arguments_is_written_as_it_stands()
    {
        using var log = new LogCapture();
        KaDebug.Log("braces {stay}");
        Assert.True(log.Has("braces {stay}"));
    }

    [Fact]
    public void With_the_console_off_nothing_is_written_or_remembered()
    {
        using var log = new LogCapture();
        KaDebug.LogError("first");
        KaDebug.ShowConsole = false;
        try
        {
            KaDebug.LogError("second {0}", 1);
            KaDebug.Log("info");
        }
        finally { KaDebug.ShowConsole = true; }
        Assert.Equal(["first"], log.Errors);
        // The silenced error does not replace the remembered one, so "first" is still the last
        // error.
        Assert.Equal("first", KaDebug.GetLastError());
        Assert.Single(log.Lines);
    }

    [Fact]
    public void Typed_and_listed_arguments_write_the_same_lines()
    {
        using var log = new LogCapture();
        KaDebug.Log("{0}", 1);
        KaDebug.LogWarning("{0} {1}", 1, 2.5f);
        KaDebug.LogError("{0} {1} {2}", 1, "two", 3L);
        // A null argument is written as nothing, which leaves the space before it at the end of
        // the line: "1 two 3 ".
        KaDebug.LogError("{0} {1} {2} {3}", 1, "two", 3L, null);
        Assert.True(log.Has("1"));
        Assert.True(log.Has("1 2.5"));
        Assert.Equal(["1 two 3", "1 two 3 "], log.Errors);
    }

    [Fact]
    public void A_quiet_log_boxes_no_argument()
    {
        KaDebug.ShowConsole = false;
        try
        {
            // A first run takes the one-time costs of first use, so that the measurement around
            // the second run sees only what each call allocates.
            Quiet(1);
            long before = GC.GetAllocatedBytesForCurrentThread();
            Quiet(42);
            Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        }
        finally { KaDebug.ShowConsole = true; }
    }

    /// <summary>
    /// Passes ints and a float, which would each be boxed on the heap if they travelled as object.
    /// </summary>
    private static void Quiet(int value)
    {
        KaDebug.Log("{0}", value);
        KaDebug.LogWarning("{0} {1}", value, 0.5f);
        KaDebug.LogError("{0} {1} {2}", value, value, value);
    }

    /// <summary>
    /// A length of -1 means a null text, which gives an empty excerpt. An expected null means the
    /// text comes back whole, the case at exactly ExcerptLength. One character more is cut, and the
    /// ending gives the full length, 121.
    /// </summary>
    [Theory]
    [InlineData(-1, "")]
    [InlineData(5, "aaaaa")]
    [InlineData(KaDebug.ExcerptLength, null)]
    [InlineData(KaDebug.ExcerptLength + 1, "… (121 characters)")]
    public void A_text_from_outside_goes_into_the_log_cut_to_its_start(int length, string? expected)
    {
        var text = length < 0 ? null : new string('a', length);
        var whole = length <= KaDebug.ExcerptLength;
        Assert.Equal(whole ? expected ?? text : new string('a', KaDebug.ExcerptLength) + expected, KaDebug.Excerpt(text));
    }
}

/// <summary>Tests that flip the global console switch run alone, or they would silence the others.</summary>
[CollectionDefinition(nameof(ConsoleSwitchCollection), DisableParallelization = true)]
public sealed class ConsoleSwitchCollection;

/*
 * Feeds server messages filled with hostile values into a HostileMessageWorld and checks what they
 * leave behind. The nested classes hold just the xunit entry points, while the private static
 * methods Survives, ShowAsWritten and NoListGrows build the world and do the checking. A generic
 * base takes its own subclass as TShare and reads the static Index from it, so a concrete class
 * runs the items whose position modulo Shares equals its Index. Shares and the set of subclasses
 * therefore have to change together.
 */
namespace Game.Tests.Features.Hostile;

/// <summary>
/// Every message the server can send, in every hostile case, through the modules and the open panels: no handler or
/// panel may throw, no frame may allocate without bound, and no module's list may grow with every repeat. The kinds of fill,
/// and the messages repeated, are dealt among classes that run side by side.
/// </summary>
public static class HostileMessagesTests
{
    public interface IShare
    {
        static abstract int Index { get; }
    }

    public abstract class Fills<TShare> where TShare : IShare
    {
        /// <summary>
        /// Must equal the number of concrete Fills classes, whose indexes run from 0 to Shares - 1.
        /// The case at position 5 goes to Fills1, since 5 % 2 is 1; raising this to 3 without a
        /// Fills2 would silently drop positions 2, 5, 8 and so on.
        /// </summary>
        private const int Shares = 2;

        public static TheoryData<string> Cases => [.. HostileCase.All.Where((_, index) => index % Shares == TShare.Index).Select(c => c.Name)];

        [Theory]
        [MemberData(nameof(Cases))]
        public void No_server_message_makes_a_handler_or_panel_throw(string name) => Survives(name);
    }

    public sealed class Fills0 : Fills<Fills0>, IShare { public static int Index => 0; }

    public sealed class Fills1 : Fills<Fills1>, IShare { public static int Index => 1; }

    /// <summary>Each repeats every fourth message, in a world of its own.</summary>
    public abstract class Repeats<TShare> where TShare : IShare
    {
        /// <summary>
        /// Same rule as for the fills: positions 0, 4, 8 go to Repeats0 and positions 3, 7, 11 to
        /// Repeats3, so an index without a class would leave a quarter of the messages unrepeated.
        /// </summary>
        private const int Shares = 4;

        [Fact]
        public void No_module_list_grows_with_every_repeat_of_a_message() =>
            NoListGrows(HostileMessageWorld.ServerMessages().Where((_, index) => index % Shares == TShare.Index));
    }

    public sealed class Repeats0 : Repeats<Repeats0>, IShare { public static int Index => 0; }

    public sealed class Repeats1 : Repeats<Repeats1>, IShare { public static int Index => 1; }

    public sealed class Repeats2 : Repeats<Repeats2>, IShare { public static int Index => 2; }

    public sealed class Repeats3 : Repeats<Repeats3>, IShare { public static int Index => 3; }

    public sealed class Texts
    {
        [Fact]
        public void Every_text_a_server_or_player_wrote_shows_as_written_on_the_open_panels() => ShowAsWritten();
    }

    private static void Survives(string name)
    {
        // The theory passes a name and the case is looked up again here; Single throws if two
        // cases share a name.
        var kind = HostileCase.All.Single(c => c.Name == name);
        using var world = new HostileMessageWorld();
        var shown = world.Open(HostileMessageWorld.Panels);
        // Confirms that the whole set of panels opened, because a panel that stayed closed could
        // not throw and the test would pass without having tried it.
        Assert.Equal(HostileMessageWorld.Panels, shown);
        int decoded = 0;
        foreach (var (type, messageClass) in HostileMessageWorld.ServerMessages())
            if (world.Feed(type, messageClass, new HostileFill(kind))) decoded++;
        // Guards against an empty pass: if Feed turned down nearly all bodies, hardly any handler
        // would run and the fault list would be empty for the wrong reason.
        Assert.True(decoded > 100, $"only {decoded} bodies decoded");
        Assert.True(world.Faults.Count == 0, string.Join("\n", world.Faults.Distinct()));
    }

    private static void ShowAsWritten()
    {
        var kind = HostileCase.All.Single(c => c.Name == "ones");
        using var world = new HostileMessageWorld();
        world.Open(HostileMessageWorld.Panels);
        // Each label by the message after which it first showed marks.
        var interpreted = new Dictionary<string, string>();
        // Labels are read after each decoded message, not once at the end, so that a failure can
        // name the message that caused it.
        foreach (var (type, messageClass) in HostileMessageWorld.ServerMessages())
            if (world.Feed(type, messageClass, new HostileFill(kind)))
                foreach (var label in world.InterpretedLabels()) interpreted.TryAdd(label, messageClass.Name);
        Assert.True(interpreted.Count == 0, string.Join("\n", interpreted.Select(p => $"{p.Value}: {p.Key}")));
    }

    private static void NoListGrows(IEnumerable<(short Type, Type Class)> messages)
    {
        const int Repeats = 9;
        // Relies on exactly one case having Distinct set; Single throws on none or on several.
        var kind = HostileCase.All.Single(c => c.Distinct);
        using var world = new HostileMessageWorld();
        // One fill serves all messages and repeats here, whereas the other two checks build a new
        // one for each message.
        var fill = new HostileFill(kind);
        var growth = new List<string>();
        foreach (var (type, messageClass) in messages)
        {
            Dictionary<string, int>? early = null;
            for (int repeat = 1; repeat <= Repeats; repeat++)
            {
                if (!world.Feed(type, messageClass, fill)) break;
                // The baseline is taken after the third repeat, so what a list gains in its first
                // rounds is not counted as growth.
                if (repeat == 3) early = world.CollectionSizes();
            }
            // Feed refused the message before its third repeat, so there is no baseline to compare
            // with.
            if (early is null) continue;
            // Six repeats follow the baseline. A list that gains a full ListLength each time grows
            // by 6 * ListLength and is reported, while one that gains up to three lengths and then
            // stops is accepted. A field missing from the baseline counts from 0.
            foreach (var (field, size) in world.CollectionSizes())
                if (size - early.GetValueOrDefault(field) > 3 * kind.ListLength)
                    growth.Add($"{messageClass.Name} grows {field} to {size}");
        }
        Assert.True(growth.Count == 0, string.Join("\n", growth));
        Assert.True(world.Faults.Count == 0, string.Join("\n", world.Faults.Distinct()));
    }
}

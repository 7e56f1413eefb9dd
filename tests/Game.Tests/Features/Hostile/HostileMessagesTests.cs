namespace Game.Tests.Features.Hostile;

/// <summary>
/// Every message the server can send, in every hostile case, through the modules and the open panels: no handler or
/// panel may throw, no frame may allocate without bound, and no module's list may grow with every repeat.
/// </summary>
public sealed class HostileMessagesTests
{
    public static TheoryData<string> Cases => new(HostileCase.All.Select(c => c.Name));

    [Theory]
    [MemberData(nameof(Cases))]
    public void No_server_message_makes_a_handler_or_panel_throw(string name)
    {
        var kind = HostileCase.All.Single(c => c.Name == name);
        using var world = new HostileMessageWorld();
        var shown = world.Open(HostileMessageWorld.Panels);
        Assert.Equal(HostileMessageWorld.Panels, shown);
        int decoded = 0;
        foreach (var (type, messageClass) in HostileMessageWorld.ServerMessages())
            if (world.Feed(type, messageClass, new HostileFill(kind))) decoded++;
        Assert.True(decoded > 100, $"only {decoded} bodies decoded");
        Assert.True(world.Faults.Count == 0, string.Join("\n", world.Faults.Distinct()));
    }

    [Fact]
    public void Every_text_a_server_or_player_wrote_shows_as_written_on_the_open_panels()
    {
        var kind = HostileCase.All.Single(c => c.Name == "ones");
        using var world = new HostileMessageWorld();
        world.Open(HostileMessageWorld.Panels);
        // Each label by the message after which it first showed marks.
        var interpreted = new Dictionary<string, string>();
        foreach (var (type, messageClass) in HostileMessageWorld.ServerMessages())
            if (world.Feed(type, messageClass, new HostileFill(kind)))
                foreach (var label in world.InterpretedLabels()) interpreted.TryAdd(label, messageClass.Name);
        Assert.True(interpreted.Count == 0, string.Join("\n", interpreted.Select(p => $"{p.Value}: {p.Key}")));
    }

    [Fact]
    public void No_module_list_grows_with_every_repeat_of_a_message()
    {
        const int Repeats = 9;
        var kind = HostileCase.All.Single(c => c.Distinct);
        using var world = new HostileMessageWorld();
        var fill = new HostileFill(kind);
        var growth = new List<string>();
        foreach (var (type, messageClass) in HostileMessageWorld.ServerMessages())
        {
            Dictionary<string, int>? early = null;
            for (int repeat = 1; repeat <= Repeats; repeat++)
            {
                if (!world.Feed(type, messageClass, fill)) break;
                if (repeat == 3) early = world.CollectionSizes();
            }
            if (early is null) continue;
            foreach (var (field, size) in world.CollectionSizes())
                if (size - early.GetValueOrDefault(field) > 3 * kind.ListLength)
                    growth.Add($"{messageClass.Name} grows {field} to {size}");
        }
        Assert.True(growth.Count == 0, string.Join("\n", growth));
        Assert.True(world.Faults.Count == 0, string.Join("\n", world.Faults.Distinct()));
    }
}

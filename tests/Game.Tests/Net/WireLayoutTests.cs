using System.Runtime.CompilerServices;
using Game.Framework.Net;

namespace Game.Tests.Net;

/// <summary>
/// Each message's and record's wire layout, one line a type, kept in <c>WireLayouts.txt</c>. Most layouts are written
/// from the order the fields are declared in, so moving a field changes the wire: this catches it, and the lines
/// that differ say where.
/// </summary>
public sealed class WireLayoutTests
{
    private const string GoldenName = "WireLayouts.txt";

    [Fact]
    public void Every_body_keeps_its_wire_layout()
    {
        var expected = File.ReadAllLines(GoldenPath()).Where(line => line.Length > 0).ToList();
        var actual = WireBodies.All().Select(Layout).ToList();

        var changed = actual.Except(expected).Select(line => "now:  " + line)
            .Concat(expected.Except(actual).Select(line => "kept: " + line)).ToList();
        Assert.True(changed.Count == 0, $"Wire layouts differ from {GoldenName}:\n{string.Join('\n', changed)}");
    }

    /// <summary>The type, then each wire call of its body in order; nested records and lists by their item type.</summary>
    public static string Layout(Type type)
    {
        var calls = new List<string>();
        var body = WireBodies.Filled(type);
        NetBytes.Body(buffer => WireBodies.Serialize(body, KaWire.Tracer(buffer, calls)));
        return string.Join(' ', calls.Prepend(Name(type) + ":"));
    }

    private static string Name(Type type) => type.DeclaringType is { } outer ? $"{Name(outer)}.{type.Name}" : type.Name;

    private static string GoldenPath([CallerFilePath] string here = "") => Path.Combine(Path.GetDirectoryName(here)!, GoldenName);
}

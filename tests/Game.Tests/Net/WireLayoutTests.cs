using System.Globalization;
using System.Numerics;
using System.Reflection;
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

    /// <summary>
    /// The type, then each wire call of its body in order, named by the field whose value it wrote where the filled
    /// values tell the fields apart (so two fields of one type trading places show); nested records and lists by their
    /// item type.
    /// </summary>
    public static string Layout(Type type)
    {
        var calls = new List<string>();
        var body = WireBodies.Filled(type);
        NetBytes.Body(buffer => WireBodies.Serialize(body, KaWire.Tracer(buffer, calls)));
        var fields = FieldsByValue(body);
        return string.Join(' ', calls.Select(call => Named(call, fields)).Prepend(Name(type) + ":"));
    }

    private static string Named(string call, Dictionary<string, string?> fields)
    {
        int mark = call.IndexOf('=');
        if (mark < 0) return call;
        string kind = call[..mark];
        return fields.TryGetValue(call[(mark + 1)..], out var field) && field is not null ? $"{field}:{kind}" : kind;
    }

    /// <summary>Each value the body's own fields hold, to the field holding it; a value two fields share names none.</summary>
    private static Dictionary<string, string?> FieldsByValue(object body)
    {
        var fields = new Dictionary<string, string?>();
        const BindingFlags Public = BindingFlags.Instance | BindingFlags.Public;
        var members = body.GetType().GetProperties(Public).Where(p => p.GetIndexParameters().Length == 0)
            .Select(p => (p.Name, Value: p.GetValue(body)))
            .Concat(body.GetType().GetFields(Public).Select(f => (f.Name, Value: f.GetValue(body))));
        foreach (var (name, value) in members)
        {
            if (value is null || !(value.GetType().IsPrimitive || value is string or Vector3)) continue;
            string text = string.Format(CultureInfo.InvariantCulture, "{0}", value);
            fields[text] = fields.ContainsKey(text) ? null : name;
        }
        return fields;
    }

    private static string Name(Type type) => type.DeclaringType is { } outer ? $"{Name(outer)}.{type.Name}" : type.Name;

    private static string GoldenPath([CallerFilePath] string here = "") => Path.Combine(Path.GetDirectoryName(here)!, GoldenName);
}

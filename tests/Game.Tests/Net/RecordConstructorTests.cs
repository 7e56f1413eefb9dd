using System.Reflection;
using Game.Framework.Net;
using Game.Framework.Net.Records;

namespace Game.Tests.Net;

public class RecordConstructorTests
{
    public static TheoryData<Type> ConstructedRecords()
    {
        var data = new TheoryData<Type>();
        foreach (var type in typeof(RuNetBase).Assembly.GetTypes()
                     .Where(t => t.GetCustomAttribute<KaWireRecordAttribute>() is { Constructor: true })
                     .OrderBy(t => t.FullName, StringComparer.Ordinal))
            data.Add(type);
        return data;
    }

    // A record built from its constructor, with the values of a filled one, writes the very same bytes: every
    // parameter lands in the member of its name and no wire member is left out.
    [Theory]
    [MemberData(nameof(ConstructedRecords))]
    public void The_written_constructor_fills_every_wire_member(Type type)
    {
        var filled = (RuNetBase)Activator.CreateInstance(type)!;
        new BodyFiller().Fill(filled, 0);
        var constructor = type.GetConstructors().Single(c => c.GetParameters().Length > 0);
        var arguments = constructor.GetParameters()
            .Select(p => Member(type, p.Name!)(filled))
            .ToArray();
        var built = (RuNetBase)constructor.Invoke(arguments);

        Assert.Equal(NetBytes.Body(filled.WriteByte), NetBytes.Body(built.WriteByte));
    }

    private static Func<object, object?> Member(Type type, string parameter)
    {
        const BindingFlags Public = BindingFlags.Instance | BindingFlags.Public | BindingFlags.IgnoreCase;
        if (type.GetProperty(parameter, Public) is { } property) return property.GetValue;
        var field = type.GetField(parameter, Public);
        Assert.True(field is not null, $"{type.Name} has no member for parameter {parameter}");
        return field.GetValue;
    }
}

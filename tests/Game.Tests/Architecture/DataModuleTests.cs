using Game.Framework;

namespace Game.Tests.Architecture;

/// <summary>Operations and events are reached by class: each must name, by where it is declared, the module it belongs to.</summary>
public sealed class DataModuleTests
{
    private static readonly Type[] GameTypes = typeof(KaGame).Assembly.GetTypes();

    private static bool NamesModule(Type type)
    {
        for (var outer = type.DeclaringType; outer is not null; outer = outer.DeclaringType)
            if (Attribute.IsDefined(outer, typeof(KaDataTypeAttribute), true)) return true;
        return false;
    }

    [Fact]
    public void EveryEventClassIsNestedInTheModuleThatRaisesItOrInAClassNamingIt()
    {
        var loose = GameTypes.Where(t => t.IsSubclassOf(typeof(KaDataEvent)) && !NamesModule(t)).Select(t => t.FullName);
        Assert.Empty(loose);
    }
}

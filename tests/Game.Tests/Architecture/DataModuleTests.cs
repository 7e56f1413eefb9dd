using Game.Framework;

namespace Game.Tests.Architecture;

/// <summary>Operations and events are reached by class: each must name, by where it is declared, the module it belongs to.</summary>
public sealed class DataModuleTests
{
    private static readonly Type[] GameTypes = typeof(KaGame).Assembly.GetTypes();

    [Fact]
    public void EveryEventClassIsNestedInTheModuleThatRaisesItOrInAClassNamingIt()
    {
        var loose = GameTypes.Where(t => t.IsSubclassOf(typeof(KaDataEvent)) && KaDataModule.OwnerOf(t) < 0).Select(t => t.FullName);
        Assert.Empty(loose);
    }
}

using Game.Framework;

namespace Game.Tests.Architecture;

/// <summary>Events are heard by class: each must name, by where it is declared, the module that raises it.</summary>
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

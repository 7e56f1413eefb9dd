using Game.Framework.Ui;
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

    /// <summary>A feature's module raises a panel request or an event; it never reaches the panels' manager itself.</summary>
    [Fact]
    public void No_feature_module_reaches_the_panels()
    {
        var reaching = GameTypes
            .Where(t => TypeReaches.Outermost(t) is { Namespace: { } space } outer && space.StartsWith("Game.Features.", StringComparison.Ordinal)
                        && outer.IsSubclassOf(typeof(KaDataBase)))
            .SelectMany(t => TypeReaches.Of(t).Where(r => r.To == typeof(KaUIManager)).Select(r => $"{TypeReaches.Outermost(t).Name}: {r.From}"))
            .Distinct();
        Assert.Empty(reaching);
    }
}

using System.Reflection;
using Game.Ui;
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

    /// <summary>
    /// A module of a feature or a core raises a panel request or an event; it never shows or hides a panel itself, by
    /// the panels' manager or by the toolbox's ways to show one.
    /// </summary>
    [Fact]
    public void No_module_shows_or_hides_a_panel()
    {
        var reaching = GameTypes
            .Where(t => TypeReaches.Outermost(t) is { Namespace: { } space } outer && outer.IsSubclassOf(typeof(KaDataBase))
                        && (space.StartsWith("Game.Features.", StringComparison.Ordinal) || space.StartsWith("Game.Core.", StringComparison.Ordinal)))
            .SelectMany(t => TypeReaches.CallsOf(t).Where(c => ShowsOrHides(c.Called)).Select(c => $"{c.From} -> {c.Called.DeclaringType!.Name}.{c.Called.Name}"))
            .Distinct();
        Assert.Empty(reaching);
    }

    private static bool ShowsOrHides(MethodBase called) =>
        (called.DeclaringType == typeof(KaUIManager) && (called.Name.StartsWith("Show", StringComparison.Ordinal) || called.Name.StartsWith("Hide", StringComparison.Ordinal)))
        || (called.DeclaringType == typeof(RuUITools) && called.Name.StartsWith("ShowPanel", StringComparison.Ordinal));
}

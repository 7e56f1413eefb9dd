using Game.Framework;
using System.Text.RegularExpressions;
using Engine.Application;
using Game.Ui;

namespace Game.Tests.Architecture;

/// <summary>
/// A feature's hub buttons, keys, red points and the events that refresh them are declared in the feature's folder,
/// and what the hub draws beside them it asks of what the hub declares, so the hub reaches no feature.
/// </summary>
public class HubImportTests
{
    [Fact]
    public void The_hub_reaches_no_feature()
    {
        var found = new SortedSet<string>(StringComparer.Ordinal);
        foreach (var type in typeof(KaGame).Assembly.GetTypes())
            if (IsHub(TypeReaches.Outermost(type)))
                foreach (var (from, to) in TypeReaches.Of(type))
                    if (FeatureImportTests.FeatureOf(to) is { } feature) found.Add($"{from} -> {feature} ({to.Name})");
        Assert.Empty(found);
    }

    // The main panel and everything else of the hub's own folder.
    private static bool IsHub(Type type) =>
        type == typeof(RuUIPanelMain) || HubFolderTypes.Value.Contains(type);

    private static readonly Regex TypeDeclaration = new(@"^(?:public |internal )?(?:static |sealed |abstract |partial )*(?:class|struct|record|interface|enum) (\w+)", RegexOptions.Multiline);

    private static readonly Lazy<HashSet<Type>> HubFolderTypes = new(() =>
    {
        var folder = Path.GetFullPath(Path.Combine(ContentLocator.FindContentFolder(), "..", "src", "Game", "Ui", "Main"));
        var names = Directory.GetFiles(folder, "*.cs")
            .SelectMany(file => TypeDeclaration.Matches(File.ReadAllText(file)).Select(m => m.Groups[1].Value))
            .ToHashSet(StringComparer.Ordinal);
        var types = typeof(KaGame).Assembly.GetTypes()
            .Where(t => t.DeclaringType is null && t.Namespace == typeof(RuUIPanelMain).Namespace && names.Contains(t.Name.Split('`')[0]))
            .ToHashSet();
        Assert.NotEmpty(types);
        return types;
    });

    // The hub's namespace beyond the hub and the toolbox: what its types reach of the features,
    // each with what ties it. A new feature adds nothing here; one that comes off the list is taken off it.
    private static readonly (string Feature, string Why)[] ReachedFromTheHubNamespace = [];

    [Fact]
    public void The_hub_namespace_reaches_only_the_listed_features()
    {
        var found = new SortedSet<string>(StringComparer.Ordinal);
        foreach (var type in typeof(KaGame).Assembly.GetTypes())
            if (TypeReaches.Outermost(type).Namespace == typeof(RuUIPanelMain).Namespace)
                foreach (var (_, to) in TypeReaches.Of(type))
                    if (FeatureImportTests.FeatureOf(to) is { } feature) found.Add(feature);
        Assert.Equal(new SortedSet<string>(ReachedFromTheHubNamespace.Select(r => r.Feature), StringComparer.Ordinal), found);
    }
}

using System.Collections.Concurrent;
using System.Reflection;

namespace Game.Framework.Ui;

/// <summary>
/// Fills the <see cref="KaWidgetAttribute"/> fields of a panel, or of a part of one, from its node tree. The
/// declarations of a class are read once and cached.
/// </summary>
public static class KaWidgetBinder
{
    private sealed record WidgetField(FieldInfo Field, KaWidgetAttribute Widget);

    private static readonly ConcurrentDictionary<Type, WidgetField[]> Cache = new();

    /// <summary>
    /// Binds the declared widgets below <paramref name="root"/>; a declared name the
    /// tree lacks leaves its field empty, with a warning. Without a tree the widgets stay empty, quietly: a part
    /// whose node is missing has already been reported by whoever looked for it.
    /// </summary>
    public static void Bind(object target, Transform? root)
    {
        foreach (var (field, widget) in Of(target.GetType()))
        {
            var value = root is null ? null : Make(field.FieldType, widget, root);
            if (value is null && root is not null) KaDebug.LogWarning("Failed to find widget {0}", widget.Name);
            field.SetValue(target, value);
        }
    }

    /// <summary>
    /// The names <paramref name="type"/> declares that the tree below <paramref name="root"/> lacks, each with the
    /// node it is looked for below; a declared part is looked into below its node, a list's rows below its template.
    /// </summary>
    public static IEnumerable<string> MissingNames(Type type, Transform root)
    {
        foreach (var (field, widget) in Of(type))
        {
            var under = widget.Under is null ? root : KaUIFind.Child(widget.Under, root);
            var path = widget.Under is null ? widget.Name : widget.Under + "/" + widget.Name;
            if (under is null)
            {
                yield return widget.Under!;
                continue;
            }
            if (KaUIFind.Child(widget.Name, under) is not { } node)
            {
                yield return path;
                continue;
            }
            if (PartBelow(field.FieldType, widget, node) is not var (partType, partRoot, partPath)) continue;
            var partAt = partPath.Length == 0 ? path : path + "/" + partPath;
            if (partRoot is null) yield return partAt;
            else foreach (var missing in MissingNames(partType, partRoot)) yield return partAt + "/" + missing;
        }
    }

    /// <summary>
    /// Makes the widgets <paramref name="type"/> declares below <paramref name="root"/> and drops them: a wrapper whose
    /// node lacks a component it needs reports that as it is made. Declared parts and list rows are made too.
    /// </summary>
    public static void MakeDeclared(Type type, Transform root)
    {
        foreach (var (field, widget) in Of(type))
        {
            var under = widget.Under is null ? root : KaUIFind.Child(widget.Under, root);
            if (KaUIFind.Child(widget.Name, under) is not { } node) continue;
            if (PartBelow(field.FieldType, widget, node) is var (partType, partRoot, _))
            {
                if (IsList(field.FieldType)) KaUIWidgetContainer.CreateWidget(typeof(KaUIScrollList), widget.Name, node);
                if (partRoot is not null) MakeDeclared(partType, partRoot);
            }
            else Make(field.FieldType, widget, root);
        }
    }

    // The class a part or list field binds below the tree, the node it binds below (none when a list's template is
    // missing) and that node's path below the field's own node.
    private static (Type Type, Transform? Root, string Path)? PartBelow(Type fieldType, KaWidgetAttribute widget, Transform node)
    {
        if (typeof(KaUIPart).IsAssignableFrom(fieldType)) return (fieldType, node, "");
        if (!IsList(fieldType)) return null;
        var template = widget.Template ?? "";
        return (fieldType.GetGenericArguments()[0], KaUIFind.Child(template, node), template);
    }

    private static bool IsList(Type type) => type.IsGenericType && type.GetGenericTypeDefinition() == typeof(KaUIList<>);

    private static object? Make(Type fieldType, KaWidgetAttribute widget, Transform? root)
    {
        var under = widget.Under is null ? root : KaUIFind.Child(widget.Under, root);
        var node = KaUIFind.Child(widget.Name, under);
        if (node is null) return null;
        if (fieldType == typeof(Transform)) return node;
        if (fieldType == typeof(GameObject)) return node.GameObject;
        if (typeof(KaUIPart).IsAssignableFrom(fieldType))
        {
            var part = (KaUIPart)Activator.CreateInstance(fieldType, nonPublic: true)!;
            part.Bind(node);
            return part;
        }
        if (IsList(fieldType))
        {
            if (KaUIWidgetContainer.CreateWidget(typeof(KaUIScrollList), widget.Name, node) is not KaUIScrollList scroll) return null;
            if (widget.Template is null) KaDebug.LogError("List {0} declares no row template.", widget.Name);
            return Activator.CreateInstance(fieldType, scroll, widget.Template ?? "", null, widget.Virtualised);
        }
        return KaUIWidgetContainer.CreateWidget(fieldType, widget.Name, node);
    }

    private static WidgetField[] Of(Type type) => Cache.GetOrAdd(type, Read);

    private static WidgetField[] Read(Type type)
    {
        var widgets = new List<WidgetField>();
        for (var t = type; t is not null && t != typeof(object); t = t.BaseType)
        {
            foreach (var field in t.GetFields(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly))
            {
                if (field.GetCustomAttribute<KaWidgetAttribute>() is { } widget)
                {
                    if (IsBindable(field.FieldType)) widgets.Add(new WidgetField(field, widget));
                    else KaDebug.LogError("Widget field {0}.{1} is of type {2}, which is no widget, node or transform.", t.Name, field.Name, field.FieldType.Name);
                }
            }
        }
        return [.. widgets];
    }

    private static bool IsBindable(Type type) =>
        type == typeof(Transform) || type == typeof(GameObject) || typeof(KaUIWidget).IsAssignableFrom(type) ||
        typeof(KaUIPart).IsAssignableFrom(type) || IsList(type);
}

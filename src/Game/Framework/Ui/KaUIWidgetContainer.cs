using System.Reflection;

namespace Game.Framework.Ui;

/// <summary>A wrapper that holds other wrappers: panels and scroll lists bind their child widgets by name.</summary>
public abstract class KaUIWidgetContainer : KaUIEventWidget
{
    protected KaUIWidgetContainer(string name, Transform? transform) : base(name, transform)
    {
    }

    /// <summary>A new wrapper of the descendant with that name below this container, or none with a warning.</summary>
    public T? FindWidget<T>(string name) where T : KaUIWidget => FindWidget<T>(name, CachedTransform);

    /// <summary>A new wrapper of the descendant with that name below the root (inactive nodes included), or none with a warning.</summary>
    public static T? FindWidget<T>(string name, Transform? root) where T : KaUIWidget
    {
        var found = KaTools.FindChild(name, root, false);
        if (found is null)
        {
            KaDebug.LogWarning("Failed to find widget {0}", name);
            return null;
        }
        return WidgetFactory<T>.Create(name, found);
    }

    /// <summary>A new wrapper of that widget type around the node.</summary>
    internal static KaUIWidget? CreateWidget(Type type, string name, Transform transform)
    {
        if (Constructors.GetOrAdd(type, static t => t.GetConstructor([typeof(string), typeof(Transform)])) is { } constructor)
            return (KaUIWidget)constructor.Invoke([name, transform]);
        KaDebug.LogError("Widget type {0} has no (name, transform) constructor.", type.Name);
        return null;
    }

    private static readonly System.Collections.Concurrent.ConcurrentDictionary<Type, ConstructorInfo?> Constructors = new();

    private static class WidgetFactory<T> where T : KaUIWidget
    {
        private static readonly ConstructorInfo? Constructor = typeof(T).GetConstructor([typeof(string), typeof(Transform)]);

        public static T? Create(string name, Transform transform)
        {
            if (Constructor is not null) return (T)Constructor.Invoke([name, transform]);
            KaDebug.LogError("Widget type {0} has no (name, transform) constructor.", typeof(T).Name);
            return null;
        }
    }
}

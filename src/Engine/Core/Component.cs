using System.Collections.Concurrent;
using System.Reflection;

namespace Engine;

/// <summary>A part attached to a <see cref="GameObject"/>.</summary>
public abstract class Component : EngineObject
{
    private GameObject? _gameObject;
    // The owner's transform never changes; kept here, a frame's passes reach it without a look at the owner.
    private Transform? _transform;

    public GameObject GameObject => _gameObject ?? throw NotAttached();
    public Transform Transform => _transform ?? throw NotAttached();
    internal Transform? AttachedTransform => _transform;
    public override string Name { get => GameObject.Name; set => GameObject.Name = value; }
    public string Tag { get => GameObject.Tag; set => GameObject.Tag = value; }

    internal void Attach(GameObject owner) => (_gameObject, _transform) = (owner, owner.Transform);

    private InvalidOperationException NotAttached() => new($"{GetType().Name} is not attached.");

    /// <summary>Stamps the owner's transform with a change that moves or lays out again what is below it; nothing before it is attached.</summary>
    internal void MarkOwnerPlacementChanged() => _gameObject?.Transform.MarkPlacementChanged();

    /// <summary>Stamps the owner's transform with a change of what it alone shows.</summary>
    internal void MarkOwnerContentChanged() => _gameObject?.Transform.MarkContentChanged();

    public T? GetComponent<T>() where T : class => GameObject.GetComponent<T>();
    public T GetOrAddComponent<T>() where T : Component, new() => GameObject.GetOrAddComponent<T>();
    public T? GetComponentInChildren<T>(bool includeInactive = false) where T : class => GameObject.GetComponentInChildren<T>(includeInactive);
    public List<T> GetComponentsInChildren<T>(bool includeInactive = false) where T : class => GameObject.GetComponentsInChildren<T>(includeInactive);

    /// <summary>Called on the copy made by instantiate, after every copied component exists, so references can be remapped.</summary>
    protected internal virtual void OnCloned(CloneMap map) => map.RemapFields(this);

    /// <summary>Called when the owner becomes active or inactive in the hierarchy (after enable/disable callbacks).</summary>
    protected internal virtual void OnOwnerActiveChanged(bool active) { }

    private static readonly ConcurrentDictionary<Type, bool> ActivationListeners = new();

    /// <summary>Whether switching the owner on or off calls into this component: a script, or a type with its own <see cref="OnOwnerActiveChanged"/>.</summary>
    internal bool ListensToActivation => ActivationListeners.GetOrAdd(GetType(), static type => typeof(Script).IsAssignableFrom(type)
        || type.GetMethod(nameof(OnOwnerActiveChanged), BindingFlags.Instance | BindingFlags.NonPublic | BindingFlags.Public, [typeof(bool)])?.DeclaringType != typeof(Component));

    /// <summary>Called when the owner moves to another layer.</summary>
    internal virtual void OnOwnerLayerChanged(int layer) { }

    /// <summary>Called at once when the owner is destroyed, before any of its callbacks (which come at the end of the frame).</summary>
    internal virtual void OnOwnerDestroyed() { }

    /// <summary>Called once when the component is destroyed, after scripts' OnDestroy.</summary>
    protected internal virtual void OnRemoved() { }

    internal Component ShallowCopy() => (Component)MemberwiseClone();
}

namespace Game.Framework.Ui;

/// <summary>
/// A group of widgets below one node, declared like a panel's: its <see cref="KaWidgetAttribute"/> fields are
/// bound once, below its own node. A panel's sub-view, or the base of a list's row.
/// </summary>
public abstract class KaUIPart : KaGameServices
{
    private Transform? _root;

    /// <summary>The node the part was bound below.</summary>
    public Transform Root => _root ?? throw new InvalidOperationException($"{GetType().Name} is not bound yet.");

    public GameObject Node => Root.GameObject;

    public bool Visible
    {
        get => _root is { } root && root.GameObject.ActiveSelf;
        set => _root?.GameObject.SetActive(value);
    }

    /// <summary>Binds the declared widgets below <paramref name="root"/>, then lets the part hook its listeners.</summary>
    public void Bind(Transform root)
    {
        _root = root;
        KaWidgetBinder.Bind(this, root);
        OnBound();
    }

    /// <summary>Called once, after the widgets are bound: where a part adds its listeners.</summary>
    protected virtual void OnBound()
    {
    }
}

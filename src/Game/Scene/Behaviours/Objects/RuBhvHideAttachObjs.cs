/*
 * OnEnable subscribes to the renderer's visibility events and OnDisable unsubscribes; both
 * handlers go through SetAll. Enabling switches nothing by itself, so the attached objects keep
 * their state until the first event.
 */
using Engine.Rendering;
using Engine.Scenes;

namespace Game.Scene.Behaviours;

/// <summary>Shows the attached objects only while the object's renderer is seen by some camera.</summary>
[SceneComponent("RuBhvHideAttachObjs")]
public sealed class RuBhvHideAttachObjs : Script, ISceneComponent
{
    public GameObject[] hideObjs = [];
    private Renderer? _renderer;

    public void ReadFields(ComponentFields fields) => hideObjs = [.. fields.Objects("hideObjs").OfType<GameObject>()];

    protected override void OnEnable()
    {
        // The renderer is kept in a field so that OnDisable detaches from the same one; a handler
        // left behind would go on switching objects for a disabled component.
        _renderer = GameObject.GetComponent<Renderer>();
        if (_renderer is null) return;
        _renderer.BecameVisible += OnBecameVisible;
        _renderer.BecameInvisible += OnBecameInvisible;
    }

    protected override void OnDisable()
    {
        if (_renderer is null) return;
        _renderer.BecameVisible -= OnBecameVisible;
        _renderer.BecameInvisible -= OnBecameInvisible;
    }

    private void OnBecameVisible(Renderer _) => SetAll(true);
    private void OnBecameInvisible(Renderer _) => SetAll(false);

    private void SetAll(bool active)
    {
        // Listed objects can be destroyed on their own, so dead ones are passed over.
        foreach (var obj in hideObjs)
            if (obj.IsAlive()) obj.SetActive(active);
    }
}

using Engine.Rendering;

namespace Game.Scene.Behaviours;

/// <summary>Switches every renderer of an effect on or off; a pooled effect comes back visible.</summary>
public sealed class RuBhvParticleController : Script
{
    private List<Renderer>? _renderers;

    protected override void Awake() => CollectRenderers();

    public void SetVisible(bool visible)
    {
        foreach (var renderer in CollectRenderers())
            if (renderer.IsAlive()) renderer.Enabled = visible;
    }

    protected override void OnDisable() => SetVisible(true);

    /// <summary>The effect's renderers, found once; an idle copy may find them before it first shows.</summary>
    public List<Renderer> CollectRenderers() => _renderers ??= GameObject.GetComponentsInChildren<Renderer>(true);
}

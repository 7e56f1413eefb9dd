/*
 * Applies the layer once, in Awake, so the fields must be read before that and later changes to
 * them do nothing.
 */
using Engine.Scenes;

namespace Game.Scene.Behaviours;

/// <summary>Puts one clip of an animation component on a layer when the object wakes.</summary>
[SceneComponent("RuBhvSetAnimLayer")]
public sealed class RuBhvSetAnimLayer : Script, ISceneComponent
{
    public Engine.Animation.Animation? anim;
    public string animName = "";
    public int layer;

    public void ReadFields(ComponentFields fields)
    {
        fields.Reference<Engine.Animation.Animation>("anim", a => anim = a);
        animName = fields.String("animName");
        layer = fields.Int("layer");
    }

    protected override void Awake() => Apply();

    private void Apply()
    {
        // An empty name, a missing component or a clip it does not have leaves the layers as they
        // are.
        if (string.IsNullOrEmpty(animName) || anim?[animName] is not { } state) return;
        state.Layer = layer;
    }
}

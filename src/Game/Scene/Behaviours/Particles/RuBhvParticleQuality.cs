using Engine.Scenes;

namespace Game.Scene.Behaviours;

/// <summary>The objects an effect means for the low and middle qualities; kept as placed, read by nothing yet.</summary>
[SceneComponent("RuBhvParticleQuality")]
public sealed class RuBhvParticleQuality : Script, ISceneComponent
{
    public List<GameObject> LowList = [];
    public List<GameObject> MiddleList = [];

    public void ReadFields(ComponentFields fields)
    {
        LowList = [.. fields.Objects("LowList").OfType<GameObject>()];
        MiddleList = [.. fields.Objects("MiddleList").OfType<GameObject>()];
    }
}

using Engine.Scenes;

namespace Game.Scene.Behaviours;

/// <summary>The editor's placement grid of a scene object, kept as placed; nothing draws it at run time.</summary>
[SceneComponent("RuBhvGizmos")]
public sealed class RuBhvGizmos : Script, ISceneComponent
{
    public int GridSize = 30;
    public int XCount = 10;
    public int YCount = 10;

    public void ReadFields(ComponentFields fields)
    {
        GridSize = fields.Int("GridSize", GridSize);
        XCount = fields.Int("XCount", XCount);
        YCount = fields.Int("YCount", YCount);
    }
}

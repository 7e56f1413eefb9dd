using Engine;
using Engine.Scenes;

namespace Game.Scene.Behaviours;

/// <summary>On wake, optionally hands the scene's fog to the game's shaders.</summary>
[SceneComponent("RuBhvWaitSetFog")]
public sealed class RuBhvWaitSetFog : Script, ISceneComponent
{
    public bool SetNow;

    public void ReadFields(ComponentFields fields)
    {
        SetNow = fields.Bool("SetNow");
        if (SetNow) fields.AfterLoad(SceneFogGlobals.FromScene);
    }

    protected override void Awake()
    {
        if (SetNow) SceneFogGlobals.FromScene();
    }
}

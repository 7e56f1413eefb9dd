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
    }

    protected override void Awake()
    {
        if (SetNow) SceneFogGlobals.FromScene();
    }
}

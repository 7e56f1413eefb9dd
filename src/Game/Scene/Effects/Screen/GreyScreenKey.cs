using Engine;
using Engine.Input;
using Engine.Scenes;

namespace Game.Scene.Effects;

/// <summary>Switches the grey screen on its object with a key, for scenes that show the effect.</summary>
[SceneComponent("GreyScreenKey")]
public sealed class GreyScreenKey : Script, ISceneComponent
{
    public KeyCode key = KeyCode.G;

    public void ReadFields(ComponentFields fields) => key = fields.Enum("key", key);

    protected override void Update()
    {
        if (!Engine.Input.Input.GetKeyDown(key) || GameObject.GetComponent<GreyScreen>() is not { } grey) return;
        grey.SetEnable(!grey.Enabled);
    }
}

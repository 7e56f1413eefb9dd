using Engine.Input;
using Engine.Scenes;

namespace Game.Scene.Effects;

/// <summary>Switches one effect on its object with a key (a grey screen through its own switch), for scenes that show effects.</summary>
[SceneComponent("ScreenEffectKey")]
public sealed class ScreenEffectKey : Script, ISceneComponent
{
    public KeyCode key = KeyCode.G;
    public string effect = nameof(GreyScreen);

    public void ReadFields(ComponentFields fields)
    {
        key = fields.Enum("key", key);
        effect = fields.String("effect", effect);
    }

    protected override void Update()
    {
        if (!Input.KaDesktopInput.GetKeyDown(key)) return;
        foreach (var component in GameObject.Components)
        {
            if (component.GetType().Name != effect || component is not Behaviour behaviour) continue;
            if (behaviour is GreyScreen grey) grey.SetEnable(!grey.Enabled);
            else behaviour.Enabled = !behaviour.Enabled;
            return;
        }
    }
}

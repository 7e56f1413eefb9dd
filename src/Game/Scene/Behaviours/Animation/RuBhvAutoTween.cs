using Engine.Scenes;
using Engine.Ui;

namespace Game.Scene.Behaviours;

/// <summary>Replays the UI tweener on its object from the beginning each time the object is enabled.</summary>
[SceneComponent("RuBhvAutoTween")]
public sealed class RuBhvAutoTween : Script, ISceneComponent
{
    public bool ActiveOnEnable = true;

    public void ReadFields(ComponentFields fields) => ActiveOnEnable = fields.Bool("ActiveOnEnable", true);

    protected override void OnEnable()
    {
        if (!ActiveOnEnable || GameObject.GetComponent<UiTweener>() is not { } tweener) return;
        tweener.ResetToBeginning();
        tweener.PlayForward();
    }
}

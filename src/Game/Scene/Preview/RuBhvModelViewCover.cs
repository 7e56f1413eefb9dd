using Engine.Scenes;

namespace Game.Scene.Preview;

/// <summary>
/// Marks a page of a panel that opens over the panel's model views without a backdrop of its own (cells laid over a
/// draw area): while the page is shown the views hide their model, and they show it again once the page closes.
/// A page or panel that draws a backdrop over the views needs no mark: it already hides them.
/// </summary>
[SceneComponent("RuBhvModelViewCover")]
public sealed class RuBhvModelViewCover : Behaviour, ISceneComponent
{
    public void ReadFields(ComponentFields fields)
    {
    }

    public bool IsOpen => IsActiveAndEnabled;
}

using Engine.Cutscene;
using Engine.Scenes;

namespace Game.Story.Cutscenes;

/// <summary>Moves the actor and its children to another render layer; a clip with a length gives the old one back on exit.</summary>
[CutsceneKind("RuBhvSetActorLayer")]
public sealed class RuBhvSetActorLayer : CutsceneActorClip, ICutsceneKind
{
    public int Layer;
    private int _lastLayer;
    private int _currentLayer;
    private bool _temporary;

    public string info => $"Set {Layer}";

    public void ReadFields(ComponentFields fields) => Layer = fields.Int("Layer");

    public override void OnEnter()
    {
        if (Actor is not { } actor) return;
        _lastLayer = actor.Layer;
        actor.SetLayerRecursively(Layer);
        _currentLayer = actor.Layer;
        _temporary = Length > 0f;
    }

    public override void OnExit()
    {
        if (_temporary) Actor?.SetLayerRecursively(_lastLayer);
    }

    public override void OnReverseEnter()
    {
        if (_temporary) Actor?.SetLayerRecursively(_currentLayer);
    }

    public override void OnReverse() => Actor?.SetLayerRecursively(_lastLayer);
}

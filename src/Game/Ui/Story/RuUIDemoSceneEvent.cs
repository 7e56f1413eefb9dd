using System.Collections;
using Engine.Scenes;
using Game.Story;
using Game.Ui.Demos;

namespace Game.Ui.Story;

/// <summary>
/// A scene event set over a small yard: the hero camera flies along a camera path and the gate goes, then a cutscene
/// runs the hero to the gate behind the story dialog panel.
/// </summary>
[RuUIDemo("SceneEvent", 350)]
public sealed class RuUIDemoSceneEvent : RuUIDemo
{
    private const string SceneName = "SceneEventDemo";
    private const int FlybySet = 1;
    // Frames into the flight when the screenshot is wanted: the camera is well off its start.
    private const int FramesIntoFlight = 60;

    public override string Description => "a scene-event set over a small yard: the hero camera flies along a camera path while the gate is switched off, then a cutscene runs the hero to the gate behind the story dialog with its skip button";

    public override IEnumerator Run(Action shown)
    {
        Data<RuDataDrama>();
        // An event set tells the battle module when it ends, as in any game.
        Data<Scene.Battle.RuDataBattle>();
        SceneManager.LoadScene(SceneName);
        while (RuBhvSceneEventMgr.Instance is null) yield return null;
        yield return null;
        if (!RuBhvSceneEventMgr.PlaySceneEventSet(FlybySet))
        {
            EngineLog.Error($"Scene event demo: {SceneName} has no set {FlybySet}.");
            yield break;
        }
        for (int frame = 0; frame < FramesIntoFlight; frame++) yield return null;
        shown();
        while (true) yield return null;
    }
}

using Engine;
using Engine.Scenes;
using Engine.Ui;

namespace Game.Tests.Ui;

// The toolkit's widgets are not document components yet, so the panel assets of these tests put them on their
// nodes through these two.

[SceneComponent("TestUiPanel")]
public sealed class TestUiPanel : Component, ISceneComponent
{
    public void ReadFields(ComponentFields fields) => GameObject.AddComponent<UiPanel>().Depth = fields.Int("depth");
}

[SceneComponent("TestUiCamera")]
public sealed class TestUiCamera : Component, ISceneComponent
{
    public void ReadFields(ComponentFields fields) => GameObject.AddComponent<UiCamera>();
}

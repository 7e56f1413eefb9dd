using Game.Framework;
using Game.Scene.Battle;

namespace Game.Tests.Scene.Battle;

public sealed class SceneRequestsTests
{
    // The scene names none of the areas that answer it: a request no hearer declares would be dropped without a word.
    [Fact]
    public void Every_request_of_the_scene_has_a_declared_hearer()
    {
        var heard = KaDeclaredTypes.Instances<KaDataHearer>().SelectMany(h => h.Hearings).Select(h => h.Event).ToHashSet();
        var requests = typeof(RuSceneRequests).GetNestedTypes().Where(t => t.IsSubclassOf(typeof(KaDataEvent)));
        Assert.Empty(requests.Where(r => !heard.Contains(r)).Select(r => r.Name));
    }
}

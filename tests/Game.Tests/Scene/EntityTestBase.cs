using Game.Config;
using Game.Scene.Effects;

namespace Game.Tests.Scene;

/// <summary>A started entity fixture and a remote battle; the public effects the entities placed go with it.</summary>
public abstract class EntityTestBase : IDisposable
{
    protected readonly EntityFixture _game = new();
    protected readonly TestBattle _battle = new(RuDungeonType.DevilTest);

    public void Dispose()
    {
        RuSceneEffectMgr.DestroyAllPublicEffect();
        _game.Dispose();
    }
}

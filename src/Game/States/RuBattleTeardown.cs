using Game.Framework.Resources;
using Game.Level;
using Game.Scene.Battle;

namespace Game.States;

/// <summary>What the newbie, town and battle states release when they leave: the battle, its level and its scene.</summary>
public static class RuBattleTeardown
{
    /// <summary>Destroys the battle and unloads the level document and the scene; the caller forgets all of them.</summary>
    public static void Release(RuDataBattle? dataBattle, RuXmlData? levelData, KaAssetScene? scene)
    {
        dataBattle?.DestroyBattle();
        levelData?.UnLoad();
        scene?.UnLoad();
    }
}

namespace Game.Scene.Battle;

/// <summary>The special operations the hero starts on scene objects: flags, treasure maps, boxes and collecting.</summary>
public enum PlayerSpecialOperateType
{
    None = 0,
    PickupFamilyBattleFlag = 1,
    OpenTreasureMap = 2,
    OpenBattleBox = 3,
    Collect = 4,
}

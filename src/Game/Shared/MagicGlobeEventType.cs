namespace Game.Shared;

/// <summary>The kinds of magic-globe events; the virtual server acts on EnterPlaneSpace, AddBuff and SendOnLogicMsg, the last two on the server only.</summary>
public enum MagicGlobeEventType
{
    EnterPlaneSpace = 12,
    TriggerProfTestMonster = 14,
    TriggerGuildBattleFlag = 21,
    TriggerBox = 22,
    PlaySceneEventSet = 1001,
    PlayAnimAtion = 10001,
    AddBuff = 20001,
    SendOnLogicMsg = 20002,
}

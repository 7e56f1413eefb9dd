namespace Game.Shared;

/// <summary>The kinds of magic globe events; the last two run on the server only.</summary>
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

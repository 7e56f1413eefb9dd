namespace Game.Config;

/// <summary>The hero's combat events that play a voice line; also the trigger-sound row ids.</summary>
public enum RuTriggerSoundType
{
    KeepKill = 1,
    BrokenKill = 2,
    SelfHPLow = 3,
    SpiritFull = 4,
    Dead = 5,
    Relive = 6,
    KillBoss = 7,
}

namespace Game.Config;

/// <summary>The event a buff reacts to: the first number of its event cell.</summary>
public enum RuBuffEventType
{
    None = 0,
    OnConsumeMpRestoreHPPercent = 1,
    OnCritAddBuff = 2,
}

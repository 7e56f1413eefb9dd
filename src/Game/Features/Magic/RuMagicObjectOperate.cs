namespace Game.Features.Magic;

/// <summary>What a magic-object level-up request asks.</summary>
public enum RuMagicObjectOperate
{
    MagicObjectOperateType_None = -1,
    MagicObjectOperateType_LevelUp = 0,
    MagicObjectOperateType_Activate = 1,
    MagicObjectOperateType_Max = 2,
}

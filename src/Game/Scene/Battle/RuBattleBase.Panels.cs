using Game.Framework;
using Game.Framework.Net.Records;
using Game.Scene.Entities;

namespace Game.Scene.Battle;

// What the battle control panels send to the battle and hear from it (data type 2).
public abstract partial class RuBattleBase
{
    /// <summary>The controlled hero, none before it is made.</summary>
    public RuEntityObject? MainPlayer { get; protected set; }

    /// <summary>Potions used in this battle, free and paid.</summary>
    public int UsedPotionTimes { get; protected set; }

    public bool IsInAutoFight { get; protected set; }

    /// <summary>The hero is in its fight state (<see cref="RuPlayerFightState.Fighting"/>).</summary>
    public bool IsInFightState { get; protected set; }

    /// <summary>The collect and snatch skills, which channel a progress bar instead of a button's cool-down.</summary>
    public virtual bool IsSpecialSkill(int skillId) => false;

    /// <summary>An operation of the battle module; the kinds act on those they serve.</summary>
    public virtual void OnOperate(KaDataOperate operate)
    {
    }

    /// <summary>Asks the battle to pause or resume the fight, as the level's pause node does.</summary>
    public sealed class OpPauseGame : KaDataOperate
    {
        public bool IsPause;
    }

    public sealed class OpOnBtnSkill : KaDataOperate
    {
        public int SkillId;
    }

    public sealed class OpQuitRide : KaDataOperate;

    public sealed class OpTabTarget : KaDataOperate;

    public sealed class OpUsePotion : KaDataOperate;

    public sealed class OpShowEmoticon : KaDataOperate
    {
        public int Id;
    }

    public sealed class OpDoSpecialSkill : KaDataOperate
    {
        public int SkillOperateType;
        public int SkillOperateParam;
    }

    public sealed class EventPlayerSkillStart : KaDataEvent
    {
        public int SkillId;
        public int SkillOperateType;
        public float SkillCD;
        public float ConsumeValue;
    }

    public sealed class EventPlayerSkillEnd : KaDataEvent
    {
        public int SkillId;
    }

    public sealed class EventChangeSkill : KaDataEvent
    {
        public RuNetstMainSkill[]? MainSkills;
    }

    public sealed class EventCDChangeed : KaDataEvent
    {
        public int SkillId;
        public float CurSkillCD;
    }

    public sealed class EventCharChangeMp : KaDataEvent
    {
        public float CurMp;
        public bool IsPlayer;
    }

    public sealed class EventBuffStart : KaDataEvent
    {
        public int buffId;
        public bool isPlayer;
    }

    public sealed class EventBuffEnd : KaDataEvent
    {
        public int buffId;
        public bool isPlayer;
    }

    public sealed class EventUsePotion : KaDataEvent
    {
        public int ResCode;
    }

    public sealed class EventConfirmTarget : KaDataEvent
    {
        public int TargetEntityID;
    }

    public sealed class EventBattleStateSynced : KaDataEvent;

    public sealed class EventDropItem : KaDataEvent
    {
        public int DropType;
        public int ConfigId;
    }

    /// <summary>The kinds of action a battle offers on its event button.</summary>
    public enum BattleGameEventType
    {
        None = 0,
        OpenTreasureMap = 1,
    }

    public sealed class EventShowEventBtn : KaDataEvent
    {
        public BattleGameEventType EventType;
        public object? Param;
        public int CloseNPCEntityId;
    }

    public sealed class EventBattlePause(bool isPause) : KaDataEvent
    {
        public bool IsPause = isPause;
    }

    /// <summary>A rating condition of the story dungeon changed its state.</summary>
    public sealed class EventRateCondChange : KaDataEvent;

    /// <summary>A pass condition of the story dungeon changed its state.</summary>
    public sealed class EventPassCondChange : KaDataEvent;
}

using Game.Core.Player;
using Game.Scene.Characters;
using Game.Scene.Entities;

namespace Game.Scene.Battle;

// The controlled hero and the lookups of the battle's entities by what they stand for.
public abstract partial class RuBattleBase
{
    public const string PersonNumKey = "PersonNum";
    public const int DefaultPersonNum = 5;

    private long _mainPlayerGUID = -1;
    private int _collectSkillId;
    private int _snatchSkillId;

    /// <summary>The hero's player id: the newbie record's in the newbie battle, else the logged-in player's.</summary>
    public long MainPlayerGUID => _mainPlayerGUID >= 0 ? _mainPlayerGUID : _mainPlayerGUID = ReadMainPlayerGUID();

    /// <summary>The controlled hero's entity id, 0 before it is made.</summary>
    public int MainPlayerEntityId { get; protected set; }

    /// <summary>For battles whose hero arrives without a create message.</summary>
    protected void SetMainPlayerEntityId(int entityId) => MainPlayerEntityId = entityId;

    public RuBattleResult BattleResult { get; set; }

    /// <summary>The hero's voice lines.</summary>
    public RuTriggerSound TriggerSound { get; protected set; } = new();

    public bool IsBattleOver => BattleResult != RuBattleResult.None;

    /// <summary>Other players drawn with their full model; the people entities count themselves.</summary>
    public int ShowPeopleCount { get; set; }

    /// <summary>The battle-rule row of the battle's type, none when the table lacks it.</summary>
    public RuCfgBattleRuleTab? RuleData => _ruleData ??= KaGameServices.Table<RuCfgBattleRule>()?.TryGetTab((int)DungeonType);

    private RuCfgBattleRuleTab? _ruleData;

    private long ReadMainPlayerGUID() => DungeonType == RuDungeonType.Newbie
        ? RuDefine.NewbiePlayerGUID
        : KaGameServices.Data<RuDataPlayer>()?.PlayerGUID ?? 0;

    // The hero profession's collect and snatch skills, read when the battle starts.
    private void ReadSpecialSkills()
    {
        var job = KaGameServices.Data<RuDataPlayer>()?.Prof ?? RuCharJob.None;
        var row = KaGameServices.Table<RuCfgPlayerInfo>()?.TryGetTab((int)job);
        (_collectSkillId, _snatchSkillId) = (row?.CollectSkill ?? 0, row?.SnatchSkill ?? 0);
    }

    public bool IsSpecialSkill(int skillId) => skillId != 0 && (skillId == _collectSkillId || skillId == _snatchSkillId);

    private void UpdateTriggerSound(float deltaTime)
    {
        if (TriggerSound.MainPlayerJob == RuCharJob.None && GetMainPlayer() is { } hero) TriggerSound.MainPlayerJob = hero.CharJob;
        TriggerSound.Update(deltaTime);
    }

    public RuEntityPlayer? GetMainPlayer() => GetEntity(MainPlayerEntityId) as RuEntityPlayer;

    public RuEntityNpc? GetNpc(int npcId)
    {
        foreach (var entity in _entityList)
            if (entity is RuEntityNpc npc && npc.NpcId == npcId) return npc;
        return null;
    }

    /// <summary>The hero or person of that player; champion statues never count.</summary>
    public RuEntityUser? GetUser(long playerGUID)
    {
        foreach (var entity in _entityList)
            if (entity is RuEntityUser user and not RuEntityChampion && user.PlayerData?.PlayerGUID == playerGUID) return user;
        return null;
    }

    private static bool IsOptimizeMode => KaGame.Instance.Behaviour?.IsOptimizeMode ?? false;

    public bool IsOptimizePeople() => IsOptimizeMode || ShowPeopleCount >= KaPlayerSetting.GetInt(PersonNumKey, DefaultPersonNum);

    public bool IsOptimizePartner(long masterGUID) => IsOptimizeMode || GetUser(masterGUID) is not { IsHiddenPeople: false };
}

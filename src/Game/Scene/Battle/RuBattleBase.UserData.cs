using Game.VirtualServer;

namespace Game.Scene.Battle;

// The records of the players taking part, found by player id, first match.
public abstract partial class RuBattleBase
{
    public const string SupporterNameKey = "UIGuildFight_Support";

    /// <summary>Keeps one record; a record of a player already held replaces it, so a player is never held twice.</summary>
    public void AddUserData(VSPlayerData userData)
    {
        ParaseUserForBattleGround(userData);
        int index = _userDatas.FindIndex(d => d.PlayerGUID == userData.PlayerGUID);
        if (index >= 0) _userDatas[index] = userData;
        else _userDatas.Add(userData);
    }

    /// <summary>
    /// Merges a list: a record replaces one of the same player among those held before the call, in place; the others
    /// are appended, so two records of a new player in one list are both kept.
    /// </summary>
    public void AddUserData(IReadOnlyList<VSPlayerData>? userDatas)
    {
        if (userDatas is null) return;
        int held = _userDatas.Count;
        foreach (var data in userDatas)
        {
            ParaseUserForBattleGround(data);
            int index = _userDatas.FindIndex(0, held, d => d.PlayerGUID == data.PlayerGUID);
            if (index >= 0) _userDatas[index] = data;
            else _userDatas.Add(data);
        }
    }

    public void RemoveUserData(long playerGuid)
    {
        int index = _userDatas.FindIndex(d => d.PlayerGUID == playerGuid);
        if (index >= 0) _userDatas.RemoveAt(index);
    }

    // A plain walk: the name plates ask this every second for each partner and pet, and a predicate would allocate.
    public VSPlayerData? GetUserData(long playerGuid)
    {
        foreach (var data in _userDatas)
            if (data.PlayerGUID == playerGuid) return data;
        return null;
    }

    public bool IsContainsUserData(long playerGuid) => GetUserData(playerGuid) is not null;

    /// <summary>A new list of the same records.</summary>
    public List<VSPlayerData> GetAllUserData() => new(_userDatas);

    /// <summary>Guild battles show hired supporters as such; battle grounds dress everyone in the rank's uniform.</summary>
    public void ParaseUserForBattleGround(VSPlayerData userData)
    {
        switch (DungeonType)
        {
            case RuDungeonType.GuildBattle when userData.PlayerGUID < 0:
                userData.ChangeDataToHelperInfo(KaGameServices.Table<RuCfgLanguage>()?.GetLanguage(SupporterNameKey) ?? SupporterNameKey);
                break;
            case RuDungeonType.BattleGround:
                var row = KaGameServices.Table<RuCfgPlayerInfo>()?.TryGetTab((int)userData.Job);
                var uniform = userData.ArenaRanking switch
                {
                    < 11 => row?.JunZhuang1,
                    < 101 => row?.JunZhuang2,
                    _ => row?.JunZhuang3,
                };
                if (uniform is { BodyFashionId: > 0 }) userData.SetShowFashion(uniform.BodyFashionId, uniform.WeaponFashionId);
                userData.SetShowMagicObj(0);
                userData.SetShowWing(0);
                userData.SetShowSuperWeapon(0);
                break;
        }
    }
}

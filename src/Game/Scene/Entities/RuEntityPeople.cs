using Game.Config;
using Game.Framework;
using Game.Scene.Battle;

namespace Game.Scene.Entities;

/// <summary>Another player; past the shown count it hides as an empty model, and a shown one counts out when it goes.</summary>
public sealed class RuEntityPeople(int entityId, RuEntityType entityType, RuCampType campType, RuCharJob charJob)
    : RuEntityUser(entityId, entityType, campType, charJob)
{
    private bool _isCounted;

    protected override bool OnPrepareData()
    {
        if (Battle is { } battle)
        {
            if (battle.ShowPeopleCount < KaPlayerSetting.GetInt(RuBattleBase.PersonNumKey, RuBattleBase.DefaultPersonNum))
            {
                battle.ShowPeopleCount++;
                _isCounted = true;
            }
            else IsHiddenPeople = true;
        }
        return base.OnPrepareData();
    }

    protected override void OnDestroy()
    {
        if (_isCounted && Battle is { } battle) battle.ShowPeopleCount--;
        _isCounted = false;
        base.OnDestroy();
    }
}

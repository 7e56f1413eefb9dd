using Game.Scene.Battle;
using Game.VirtualServer;

namespace Game.Scene.Entities;

/// <summary>Another player: a tap target through its trigger box; in the push mini-game a moving obstacle.</summary>
public sealed class RuEntityPeople(int entityId, RuEntityType entityType, RuCampType campType, RuCharJob charJob, VSPlayerData playerData)
    : RuEntityUser(entityId, entityType, campType, charJob, playerData)
{
    private const float PushObstacleRadius = 1f;
    private bool _hasRideSwitch;
    private bool _refreshShadow;
    private bool _isObstacle;

    protected override bool OnPrepareData()
    {
        if (!base.OnPrepareData()) return false;
        AddTapBox();
        return true;
    }

    protected override void OnPrepareMainAvatar()
    {
        base.OnPrepareMainAvatar();
        CurAvatar?.SetCircleShadowVisible(false);
        if (Battle?.DungeonType != RuDungeonType.MiniGameTuiTui) return;
        SendObstacle(true);
    }

    protected override void OnPrepareTempAvatar()
    {
        base.OnPrepareTempAvatar();
        CurAvatar?.SetCircleShadowVisible(false);
    }

    /// <summary>Other players never use the projected shadow: the simple one shows while no mount is under them.</summary>
    protected override void OnUpdate(float deltaTime)
    {
        base.OnUpdate(deltaTime);
        UpdateShadow();
    }

    private void UpdateShadow()
    {
        if (CurAvatar is not { IsPrepare: true } avatar) return;
        if (HasRideModel != _hasRideSwitch)
        {
            _hasRideSwitch = HasRideModel;
            _refreshShadow = true;
        }
        if (!_refreshShadow) return;
        _refreshShadow = false;
        avatar.SetSimpleShadowVisible(!HasRideModel);
    }

    /// <summary>The obstacle added for the push mini-game goes with the player, so no ghost blocks the paths.</summary>
    protected override void OnDestroy()
    {
        if (_isObstacle) SendObstacle(false);
        base.OnDestroy();
        RemoveTapBox();
    }

    private void SendObstacle(bool isAdd)
    {
        _isObstacle = isAdd;
        KaGame.Instance.DataManager?.Operate<RuDataBattle>(new RuBattleBase.OpChangeDynamicObstacle { IsAdd = isAdd, Radius = PushObstacleRadius, Trans = Trans });
    }
}

using Game.Core.Bag;
using Game.Core.Player;
using Game.Framework.Net.Messages.Battle;
using Game.Level;
using Game.Scene.Battle.Messages;
using Game.VirtualServer;

namespace Game.Scene.Battle;

/// <summary>
/// A battle against the in-process battle server, whose room it holds. Within a frame the entities update (and may
/// send requests), then the room handles them, then its answers reach the hub: a request is answered in its frame.
/// </summary>
public class RuBattleLocal(RuDungeonType dungeonType) : RuBattleBase(dungeonType)
{
    /// <summary>The map fought without partners.</summary>
    public const int NoPartnerMapId = 5007;

    private bool _isNoRoomLogged;

    public VSRoomLocal? Room { get; protected set; }

    /// <summary>Whether the level's script lets the loading panel go before the usual wait.</summary>
    public bool IsLoadingReleasedByScript => Room?.IsScriptLettingLoadingGo == true;

    // The in-process room keeps no pause, so a pause request is answered here with the pause message at once.
    public override void OnOperate(KaDataOperate operate)
    {
        if (operate is OpPauseGame pause) OnDataReceive(new PK_BC_BattlePause { IsPause = pause.IsPause });
        else base.OnOperate(operate);
    }

    protected static IRuHeroMap? BattleCenter =>
        KaGame.Instance.DataManager.FirstOf<IRuHeroMap>();

    public override void Init(RuXmlLevel? level)
    {
        base.Init(level);
        if (DungeonType is not (RuDungeonType.Simulate or RuDungeonType.Newbie)) SendLocalBattleLoadFinishMsg();
        var center = BattleCenter;
        int mapId = center?.BattleConfigID ?? 0;
        KaDebug.Log("local battle info : mapId {0}", mapId);
        // The town's battle centre names no factory room: the city battle makes its own afterwards.
        Room = CreateRoom(center?.BattleServerBattleType ?? RuDungeonType.None, level, mapId);
        if (Room is null) return;
        CreateLocalPlayer(level, PresetFunctionOf(DungeonType));
        Room.Init();
    }

    /// <summary>Whether the battle's room stands without its hero: he dropped out at his preparation, or never came.</summary>
    public bool IsHeroMissing => Room is { IsLocalPlayerPrepared: false };

    /// <summary>The room the battle centre's type names, none for a type without a factory room.</summary>
    protected virtual VSRoomLocal? CreateRoom(RuDungeonType type, RuXmlLevel? level, int mapId) => VSRoomLocal.CreateVSRoom(type, level, mapId);

    private static RuPresetFunction PresetFunctionOf(RuDungeonType type) => type switch
    {
        RuDungeonType.TuiTu or RuDungeonType.SanskritTower => RuPresetFunction.TuiTuDungeon,
        RuDungeonType.LiLian => RuPresetFunction.LiLianDungeon,
        _ => RuPresetFunction.MainInterface,
    };

    public override void Update(float deltaTime)
    {
        base.Update(deltaTime);
        if (!HasRoom()) return;
        var room = Room!;
        room.Update(deltaTime);
        while (room.PickMsg() is { } msg)
        {
            if (KaOfflineWire.Cross(msg) is { } crossed) ReceivePicked(crossed);
            msg.Release();
        }
    }

    // Held through its handlers, so a pooled message is reused only after them (and after any buffer keeping it).
    private void ReceivePicked(KaNetPacket msg)
    {
        msg.Hold();
        OnDataReceive(msg);
        msg.Release();
    }

    public override void Destroy()
    {
        base.Destroy();
        Room?.Destory();
        Room = null;
    }

    public override void SendMsgToBattleServer(KaNetPacket msg)
    {
        if (HasRoom() && KaOfflineWire.Cross(msg) is { } crossed) Room!.ReceiveMsg(crossed);
    }

    public static void SendLocalBattleLoadFinishMsg() => SendMsgToLogicServer(new PK_CS_LoadFinish());

    /// <summary>The hero's record goes to the user data and to the room, which creates its character in camp Bright.</summary>
    public void CreateLocalPlayer(RuXmlLevel? level, RuPresetFunction presetFunction)
    {
        var room = Room;
        if (room is null || RuDataPlayer.MakeLocalPlayerData(presetFunction) is not { } data) return;
        if (BattleCenter?.BattleConfigID == NoPartnerMapId)
            for (var i = 0; i < VSPlayerData.PartnerSlotCount; i++)
                if (data.Partners[i] is not null) data.RemotePartner(i);
        CreatePlayerInRoom(level, data);
    }

    /// <summary>Adds the record to the user data and creates its player at the level's born point.</summary>
    protected void CreatePlayerInRoom(RuXmlLevel? level, VSPlayerData data)
    {
        var room = Room;
        if (room is null) return;
        AddUserData(data);
        var born = level?.PlayerData;
        room.CreatePlayer(RuCampType.Bright, room.ClientPosToServerPos(born?.BornPos ?? default), born?.BornDir ?? default, data);
    }

    /// <summary>
    /// Set-up of the kinds that fight in a room of their own: a room the local set-up made is destroyed with the
    /// hero record it took, so neither is ever updated or shown beside the kind's own.
    /// </summary>
    protected void UseOwnRoom(VSRoomLocal room)
    {
        if (Room is { } factoryRoom)
        {
            foreach (var player in factoryRoom.RealPlayers) RemoveUserData(player.PlayerGUID);
            factoryRoom.Destory();
        }
        Room = room;
    }

    // A battle whose room never came (a type without one) drops requests and updates, and says so once.
    private bool HasRoom()
    {
        if (Room is not null) return true;
        if (_isNoRoomLogged) return false;
        _isNoRoomLogged = true;
        KaDebug.LogWarning("Local battle {0} has no room: its requests and updates are dropped.", DungeonType);
        return false;
    }
}

using System.Numerics;
using Game.Scene.Entities;

namespace Game.VirtualServer;

// The room's side of its clients: the real players it keeps and the requests they send.
public abstract partial class VSRoomBase
{
    private readonly List<VSPlayerData> _realPlayers = new();
    private readonly List<VSViewPlayerData> _viewPlayers = new();

    /// <summary>The records of the players who play in the room, in the order they came.</summary>
    public IReadOnlyList<VSPlayerData> RealPlayers => _realPlayers;

    /// <summary>
    /// Creates a player's character from its record, keeps the record among the room's real players and tells the
    /// player's client of its hero.
    /// </summary>
    public virtual VSEntityPlayer CreatePlayer(RuCampType campType, Vector3 bornPos, Vector3 bornRot, VSPlayerData playerData)
    {
        var player = new VSEntityPlayer(NewEntityId(), campType, playerData);
        if (Admit(player, bornPos, bornRot, VSEntityState.Live)) player.SendCreatePlayerMsg();
        return player;
    }

    /// <summary>The watchers of the room who have no entity in it.</summary>
    public IReadOnlyList<VSViewPlayerData> ViewPlayers => _viewPlayers;

    public void AddViewPlayer(VSViewPlayerData viewPlayer) => _viewPlayers.Add(viewPlayer);

    /// <summary>A player's entity that joins the room makes its record one of the room's real players.</summary>
    private void AddRealPlayer(VSEntityPlayer player)
    {
        if (player.IsRobot) return;
        player.PlayerData.EntityPlayer = player;
        if (_realPlayers.Contains(player.PlayerData)) return;
        _realPlayers.Add(player.PlayerData);
        AddPlayerStatistics(player.PlayerData);
    }

    public VSPlayerData? GetRealPlayer(long playerGUID)
    {
        foreach (var data in _realPlayers)
            if (data.PlayerGUID == playerGUID) return data;
        return null;
    }
}

using System.Numerics;
using Game.Scene.Entities;

namespace Game.VirtualServer;

// The room's side of its clients: the real players it keeps and the requests they send.
public abstract partial class VSRoomBase
{
    private readonly List<VSPlayerData> _realPlayers = new();

    /// <summary>The records of the players who play in the room, in the order they came.</summary>
    public IReadOnlyList<VSPlayerData> RealPlayers => _realPlayers;

    /// <summary>
    /// Creates a player's character from its record, keeps the record among the room's real players and tells the
    /// player's client of its hero.
    /// </summary>
    public virtual VSEntityPlayer CreatePlayer(RuCampType campType, Vector3 bornPos, Vector3 bornRot, VSPlayerData playerData)
    {
        var player = new VSEntityPlayer(NewEntityId(), campType, playerData);
        playerData.EntityPlayer = player;
        _realPlayers.Add(playerData);
        if (Admit(player, bornPos, bornRot, VSEntityState.Live)) player.SendCreatePlayerMsg();
        return player;
    }

    public VSPlayerData? GetRealPlayer(long playerGUID)
    {
        foreach (var data in _realPlayers)
            if (data.PlayerGUID == playerGUID) return data;
        return null;
    }
}

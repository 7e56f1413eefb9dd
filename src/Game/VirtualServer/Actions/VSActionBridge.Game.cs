using Game.Scene.Camera;

namespace Game.VirtualServer.Actions;

/// <summary>
/// The process-wide reaches of the virtual server into the client: the tables and texts, the logic-server
/// connection, the battle's drop entries and the hero camera. Every other server type reaches the client through here.
/// </summary>
public partial class VSActionBridge
{
    /// <summary>A table the game has loaded; none before the game has a configuration manager.</summary>
    internal static T? Config<T>(int id) where T : KaAssetConfig => KaGame.Instance.CfgManager?.GetConfig<T>(id);

    /// <summary>The language table's text for a key; none for a key it lacks.</summary>
    public virtual string? GetLanguageText(string key) => KaGameServices.Table<RuCfgLanguage>()?.FindText(key);

    /// <summary>Sends to the logic server the way any client module does; the in-process server has no connection of its own.</summary>
    internal static void SendToLogicServer(KaNetPacket msg) => KaGame.Instance.NetManager?.SendMsg(msg);

    /// <summary>The hero the client's connection signs for; 0 before a role is chosen.</summary>
    internal static long SignedPlayerId => KaGame.Instance.NetManager?.PlayerId ?? 0;

    /// <summary>The drop entries the battle's start gave a placed object; none without a battle centre or entries.</summary>
    internal static IReadOnlyList<IVSDrop>? BattleDrops(int simulateId) => Client<IVSBattleDrops>()?.DropsOf(simulateId);

    /// <summary>
    /// Sets a level trigger's camera values on the hero camera in their order (angles, distance and offset, the two
    /// limits, the smoothing, its blend time). Returns the index of the first value a list too short lacks, none when
    /// it holds them all or no hero camera is there.
    /// </summary>
    internal static int? SetHeroCamera(IReadOnlyList<float> data)
    {
        if (RuBhvHeroCamera.GetHeroCameraScript() is not { } camera) return null;
        if (data.Count <= 2) return 2;
        camera.angleX = data[2];
        camera.angleY = data[1];
        if (data.Count <= 7) return 7;
        camera.camDistance = data[7];
        camera.targetOffset = new Vector3(data[4], data[5], data[6]);
        if (data.Count <= 8) return 8;
        camera.yMinLimit = data[8];
        if (data.Count <= 9) return 9;
        camera.yMaxLimit = data[9];
        if (data.Count <= 10) return 10;
        float oldRatio = camera.CamSmoothRatio;
        camera.CamSmoothRatio = data[10];
        if (data.Count <= 11) return 11;
        if (data[11] > 0f) camera.SetCameraSmoothRatio(oldRatio, data[11]);
        return null;
    }
}

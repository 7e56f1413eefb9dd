using Game.Config;
using Game.Features.Login;
using Game.Features.Player;
using Game.Features.Tasks;
using Game.Scene.Battle;
using Game.Story;

namespace Game.Framework;

/// <summary>Creates the data modules and starts a game afresh.</summary>
public static class RuStaticData
{
    /// <summary>Registers a new set of data modules, the player's first, then builds the cross-table indexes.</summary>
    public static void CreateAllData()
    {
        var data = KaGame.Instance.DataManager;
        data.AddData(new RuDataPlayer());
        data.AddData(new RuDataBattle());
        data.AddData(new RuDataTask());
        data.AddData(new RuDataGuide());
        data.AddData(new RuDataLogin());
        RuCfgIndexes.MakeAll();
    }

    /// <summary>Drops every panel and data module and makes the modules anew; disconnects when asked.</summary>
    public static void ResetGame(bool isDisconnect)
    {
        KaDebug.Log("Reset Game");
        var game = KaGame.Instance;
        game.UIManager.DestroyAllPanel();
        game.DataManager.ClearAllData();
        CreateAllData();
        if (isDisconnect) game.NetManager.Disconnect(false);
    }
}

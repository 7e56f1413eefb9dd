using Game.Features.Dungeon;
using Game.Features.Friend;
using Game.Core.Player;
using Game.Scene.Battle;
using static Game.Features.Alliance.RuDataAlliance;

namespace Game.Features.Alliance;

/// <summary>
/// The alliance rules' go button, wherever it stands: a member proposes a new member; anyone else away from the
/// alliance area becomes the starter and travels there; inside it only the starter may take the ceremony back to
/// the invitation, and only before the friend check has begun.
/// </summary>
public static class RuAllianceEntry
{
    public enum Choice
    {
        AddNew,
        Travel,
        NotStarter,
        StarterIsDoing,
        StartAgain,
    }

    public static Choice Decide(bool inAllianceArea, bool inAlliance, bool isStarter, AllianceDoingState doing) =>
        (inAllianceArea, inAlliance, isStarter) switch
        {
            (_, true, _) => Choice.AddNew,
            (false, false, _) => Choice.Travel,
            (true, false, false) => Choice.NotStarter,
            _ => doing >= AllianceDoingState.CheckFriend ? Choice.StarterIsDoing : Choice.StartAgain,
        };

    public static void Go()
    {
        var data = KaGame.Instance.DataManager;
        var alliance = KaGameServices.Data<RuDataAlliance>();
        if (alliance is null) return;
        bool inArea = KaGameServices.Data<RuDataBattle>()?.IsAllianceArea() == true;
        switch (Decide(inArea, IsInAlliance(), alliance._isStater, alliance._isCanClickNpc))
        {
            case Choice.AddNew: data.Operate<RuDataAlliance>(new OpAllianceAddNew()); break;
            case Choice.Travel:
                alliance._isStater = true;
                data.Operate<RuDataWorld>(new RuDataWorld.OpEnterBattle { MapId = RuDefine.AllianceMapId, LineId = 0 });
                break;
            case Choice.NotStarter: RuUITools.ShowHintTipsByKey("UIAllianceNotStarter"); break;
            case Choice.StarterIsDoing: RuUITools.ShowHintTipsByKey("UIAllianceStarterIsDoing"); break;
            case Choice.StartAgain: data.Operate<RuDataAlliance>(new OpAllianceStartAgain()); break;
        }
    }

    /// <summary>The player has a seat in an alliance: he counts as his own close friend.</summary>
    public static bool IsInAlliance()
    {
        long self = KaGameServices.Data<RuDataPlayer>()?.PlayerGUID ?? 0;
        return KaGameServices.Data<RuDataFriend>()?.IsCloseFriend(self) == true;
    }
}

/*
 * Takes the player from an activity's table row to the place where it is done. DoActivity checks
 * the row's module first, then hands rows with a panel id to OpenPanel; the others must pass the
 * check on their remaining chances and are routed by their client type to a plane-space map, the
 * team panel or a task. It is static and takes the id alone, so it works without an instance of
 * the window.
 */
using System.Globalization;
using Game.Core.Player;
using Game.Features.Tasks;
using Game.Scene.Battle;
using TaskType = Game.Core.Player.TaskType;

namespace Game.Features.Activities;

// Taking the player to an activity: its panel, its plane-space map, its team activity or its task.
public sealed partial class RuUIPanelActivities
{
    /// <summary>
    /// Compared as text before the number parse, which would accept -1 and pass it on as a command.
    /// </summary>
    private const string NoCommand = "-1";

    /// <summary>Panels opened with the row's command text, closing the activities window.</summary>
    private static readonly RuUIPanelType[] CommandPanels = [RuUIPanelType.UIPanelLevelMap, RuUIPanelType.UIPanelLiLianSelect, RuUIPanelType.UIPanelPvp];

    private static readonly Dictionary<RuActivityType, TaskType> TaskKinds = new()
    {
        [RuActivityType.WildDemon] = TaskType.Activity, [RuActivityType.DailyCicleTask] = TaskType.NormalLoop,
        [RuActivityType.FamilyTask] = TaskType.Family, [RuActivityType.AwardTask] = TaskType.Reward,
    };

    private static void HideActivities() => UIManager.Hide((int)RuUIPanelType.UIPanelActivities);

    /// <summary>Takes the player to an activity of the table; the alert uses it too.</summary>
    public static void DoActivity(int activityId)
    {
        if (Table<RuCfgActivities>()?.TryGetTab(activityId) is not { } row) return;
        // Module id 0 means the activity needs no module and passes unchecked.
        if (row.GameModuleId != 0 && !RuUITools.IsCanOpenGameModule(row.GameModuleId))
        {
            if (Table<RuCfgGameModule>()?.TryGetTab(row.GameModuleId) is { } module) RuUITools.ShowHintTips(RuUITools.HintText(module));
            return;
        }
        // Panel rows leave here, before the IsCanDoActivity test, so their panel opens whatever
        // that test would say.
        if (row.PanelId != 0)
        {
            OpenPanel(row);
            return;
        }
        var data = Data<RuDataActivities>();
        // Rows with IsFullNumContinue skip the test; for the rest missing data counts as not
        // allowed.
        if (!row.IsFullNumContinue && data?.IsCanDoActivity(activityId, true) != true) return;
        var kind = (RuActivityType)row.ActivityClientType;
        switch (kind)
        {
            case RuActivityType.PlaneSpace:
                GoPlaneSpace();
                break;
            case RuActivityType.BossBattle or RuActivityType.ProfessionTest or RuActivityType.GuardingSouthGate:
                // The first sub-activity decides the team panel; any further ones are not looked
                // at here.
                if (row.SubTeamActiId.Count == 0) KaDebug.LogError("SubActivityId  Erro");
                else RuUITools.ShowPanel(RuUIPanelType.UIPanelActiveTeam, row.SubTeamActiId[0]);
                break;
            // A kind that is neither a case above nor a key of TaskKinds matches nothing, and the
            // call ends without effect.
            case var task when TaskKinds.TryGetValue(task, out var taskType):
                Data<RuDataTask>()?.DoTaskByType(taskType);
                HideActivities();
                break;
        }
    }

    private static void OpenPanel(RuCfgActivitiesTab row)
    {
        var panel = (RuUIPanelType)row.PanelId;
        if (CommandPanels.Contains(panel))
        {
            // These panels get PanelParam as the raw text, whereas the path at the end of the
            // method parses it to an int.
            RuUITools.ShowPanel(panel, row.PanelParam);
            HideActivities();
            return;
        }
        if (panel == RuUIPanelType.UIPanelArena)
        {
            RuUITools.ShowPanel(panel, null);
            HideActivities();
            return;
        }
        // Missing player data counts as having no family, so the family list opens instead; the
        // row's PanelParam still goes with it.
        if (panel == RuUIPanelType.UIPanelFamilyMain && Data<RuDataPlayer>()?.IsHaveFamily() != true)
            panel = RuUIPanelType.UIPanelFamilyList;
        var ui = UIManager;
        if (row.PanelParam == NoCommand) ui.Show((int)panel, null);
        else if (int.TryParse(row.PanelParam, NumberStyles.Integer, CultureInfo.InvariantCulture, out int cmd)) ui.Show((int)panel, cmd);
        else
        {
            KaDebug.LogError("Activity {0} has a panel command that is no number: {1}", row.Id, row.PanelParam ?? "");
            ui.Show((int)panel, null);
        }
    }

    private static void GoPlaneSpace()
    {
        int level = Data<RuDataPlayer>()?.Level ?? 0;
        var maps = Table<RuCfgPlaneSpaceMap>();
        // Both level bounds are included, and where ranges overlap the first map in key order
        // wins.
        var map = maps?.GetTabKeys().Select(maps.TryGetTab).FirstOrDefault(m => m is not null && m.LimitLevelMin <= level && level <= m.LimitLevelMax);
        if (map is null)
        {
            KaDebug.LogError("Plane space world map not found for level {0}.", level);
            return;
        }
        var hero = Data<RuDataBattle>()?.Battle?.GetMainPlayer();
        // The window is hidden only when the transfer reports success; with no battle, no hero or
        // a refusal it stays open.
        if (hero?.TransferScene(map.WorldMapId, 0) == true) HideActivities();
    }
}

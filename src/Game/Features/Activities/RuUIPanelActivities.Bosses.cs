/*
 * Shows the world bosses in the activities window. InitBosses fills a row for each boss found in
 * the table and collects the rows in _uiBossList; RefreshBosses walks that list and sets state or
 * countdown from the server's data, so it has no rows to work on until InitBosses has run. The go
 * button carries the boss's npc id, which OnBossGo hands to RuDataBattle after closing the window.
 */
using Game.Scene.Battle;
using Game.Ui.Items;

namespace Game.Features.Activities;

// The world boss rows: state or respawn countdown, and the button that walks the hero to the boss.
public sealed partial class RuUIPanelActivities
{
    /// <summary>
    /// Holds the rows whose table entry was found; a key skipped in InitBosses is not refreshed
    /// later.
    /// </summary>
    private readonly List<UIBossItem> _uiBossList = new();

    public IReadOnlyList<UIBossItem> BossRows => _uiBossList;

    /// <summary>One world boss row.</summary>
    public sealed class UIBossItem : KaUIRow
    {
        public int Id;
        [KaWidget("BossIcon")] public KaUISprite? Icon;
        [KaWidget("ItemBg")] public KaUISprite? Bg;
        [KaWidget("InBattleSprite")] public KaUISprite? InBattle;
        [KaWidget("BossName")] public KaUILabel? Name;
        [KaWidget("Time")] public KaUILabel? LeftTimes;
        public readonly RuUIItem?[] Awards = new RuUIItem?[4];
        [KaWidget("BtnGo")] public KaUIButton? BtnGo;
        /// <summary>
        /// The lowest hero level that sees the row, compared in RefreshBosses on a relayout.
        /// </summary>
        public int ShowLevel;
    }

    /// <summary>
    /// Appends to _uiBossList without clearing it, so a second run would list the rows twice.
    /// </summary>
    private void InitBosses()
    {
        if (_bossRows is null || Table<RuCfgWorldBoss>() is not { } table) return;
        var keys = table.GetTabKeys().ToList();
        _bossRows.Show(keys.Count);
        for (int i = 0; i < _bossRows.Count; i++)
        {
            if (table.TryGetTab(keys[i]) is not { } boss) continue;
            var row = _bossRows[i];
            var t = row.Root;
            row.Node.Name = Number(boss.Id);
            row.Id = boss.Id;
            row.ShowLevel = boss.ShowLevel;
            row.Icon?.SetSprite(boss.IconName ?? "");
            row.Name?.Text = boss.Name ?? "";
            row.LeftTimes?.Text = "";
            row.LeftTimes?.Visible = false;
            row.InBattle?.Visible = false;
            // OnBossGo accepts this value only as an int; another type ends in its warning.
            row.BtnGo?.UserData = boss.NpcId;
            row.BtnGo?.AddListener(OnBossGo);
            var rewards = boss.RewardList ?? [];
            // The award cells are numbered, so they are looked up by the number.
            for (int a = 0; a < row.Awards.Length; a++)
            {
                var cell = new RuUIItem(KaUIFind.Node("ItemTemplate" + (a + 1), t), false);
                cell.RegisterClick(RuUIItem.OnItemClick);
                // With two rewards cells 1 and 2 are filled and 3 and 4 hidden; rewards past the
                // fourth have no cell.
                if (a < rewards.Count) cell.FillData(rewards[a], 1, 1, 1, false, false, false);
                else cell.SetVisible(false);
                row.Awards[a] = cell;
            }
            _uiBossList.Add(row);
        }
        _bossRows.ScrollToStart();
        _bossRows.Relayout();
        ShowBossTips();
    }

    public const string BossesRefusedKey = "UIActivityBoss_Refused";

    // Refused, the bosses' rows stand without their times: the line under them says why.
    private void ShowBossTips() =>
        _bossTips?.Text = _dataActivities?.WorldBossRefusal.Code is { } refused
            ? RuUITools.GetLanguage(BossesRefusedKey, RuUITools.ResultText(refused))
            : RuUITools.GetLanguage("UIActivityBoss_lb1");

    /// <summary>
    /// With relayout false this changes states and countdowns alone; with true it also applies the
    /// level limit and closes the gaps.
    /// </summary>
    private void RefreshBosses(bool relayout)
    {
        if (_dataActivities is not { } data) return;
        long now = KaTime.ConvertToServerTimeStamp();
        foreach (var row in _uiBossList)
        {
            if (!data.GetWorldBossInfo.TryGetValue(row.Id, out var state))
            {
                row.InBattle?.Visible = false;
                row.LeftTimes?.Visible = false;
                KaDebug.LogWarning("server data not contain bossid =" + row.Id);
            }
            else if (state.IsBossLive || state.NextBornTime < now)
            {
                // A boss past its respawn time is fought over even before the server reports it alive.
                row.InBattle?.Visible = true;
                row.LeftTimes?.Visible = false;
                if (!state.IsBossLive) row.LeftTimes?.Text = "";
            }
            else
            {
                row.InBattle?.Visible = false;
                row.LeftTimes?.Visible = true;
                // A respawn 90 seconds ahead passes 90 here. At the very second of the respawn the
                // test above is still false, so this shows the text for 0.
                row.LeftTimes?.Text = RuUITools.AddFontColor(RuUITools.SecondToStringChinese((int)(state.NextBornTime - now)), RuUIFontColor.Red);
            }
            // Without player data the level counts as 0, which hides rows with a ShowLevel above
            // 0.
            if (relayout) row.Visible = (_dataPlayer?.Level ?? 0) >= row.ShowLevel;
        }
        if (relayout) _bossRows?.Relayout();
    }

    private void OnBossGo(object widget)
    {
        if (widget is not KaUIButton { UserData: int npcId })
        {
            KaDebug.LogWarning("user data is invalid:" + (widget as KaUIWidget)?.UserData);
            return;
        }
        Close();
        DataManager.Operate<RuDataBattle>(new RuBattleBase.OpFindNpc { NpcId = npcId });
    }
}

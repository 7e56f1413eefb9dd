/*
 * Presents the settlement of a secret realm on the win panel. ShowSecret fills the rewards, keeps
 * the damage entries, then lets the battle result choose the banner and text and the map type
 * choose the buttons. ShowRank later builds the ranking from those kept entries, so it shows the
 * last settlement received.
 */
using Engine;
using Engine.Ui;
using Game.Config;
using Game.Framework;
using Game.Framework.Ui;
using Game.Scene.Battle.Messages;

namespace Game.Ui.Battle.Results;

// The secret realms: the perfect or timed-out win, and the damage ranking of a multi-player realm.
public sealed partial class RuUIPanelFightResultWin
{
    private const int MultiSecretMapType = 11, SingleSecretMapType = 10;
    private static readonly string[] RankSprites = ["ui_paihangbang_jl_di1", "ui_paihangbang_jl_di2", "ui_paihangbang_jl_di3"];

    private readonly List<GameObject> _rankRows = new();
    private PK_SC_SecretBattleSettlement.DamageSort[] _damageNumList = [];

    public IReadOnlyList<GameObject> RankRows => _rankRows;

    private void ShowSecret(PK_SC_SecretBattleSettlement msg)
    {
        _mijing?.SetActive(true);
        InitRewards(msg.AwardItemList);
        // OfType drops nulls and entries of another type, so ShowRank can read each one without
        // checks.
        _damageNumList = [.. msg.DamageSortVo.OfType<PK_SC_SecretBattleSettlement.DamageSort>()];
        // The row holds both the result texts and the map type, so without it neither banner nor
        // buttons can be chosen; rewards and damage entries are already set by then.
        if (RuUIPanelFightSkill.Config<RuCfgSecretMap>(RuCfgSecretMap.Id)?.TryGetTab(_dataBattleCenter?.BattleConfigID ?? 0) is not { } row)
        {
            KaDebug.LogError("Win panel: missing secret map row {0}.", _dataBattleCenter?.BattleConfigID ?? 0);
            return;
        }
        switch ((RuBattleResult)msg.BattleResult)
        {
            case RuBattleResult.PlayerWin:
                SetParts(_mijing, true);
                CelebrateBanner("MijingWinSp");
                SetText("MijingWin", RuUITools.GetLanguage(row.PerfectWin));
                break;
            case RuBattleResult.TimeOutBossDie:
                SetParts(_mijing, false);
                EnableTween("MijingFailSp");
                SetText("MijingFail", RuUITools.GetLanguage(row.Win));
                break;
        }
        // A multi-player realm offers the ranking beside the OK button, while a single one has
        // only OK, which goes straight to EndStep.
        switch ((int)row.MapType)
        {
            case MultiSecretMapType:
                foreach (var name in new[] { "SecretButtonRank", "SecretButtonOK", "RankAndOk" }) Node(name)?.SetActive(true);
                break;
            case SingleSecretMapType:
                ShowOk(EndStep);
                break;
        }
    }

    private void SetText(string label, string text)
    {
        if (Find<KaUILabel>(label) is { } found) found.Text = text;
    }

    private void WireSecretButtons()
    {
        Find<KaUIButton>("SecretButtonOK")?.AddListener(_ => EndStep());
        Find<KaUIButton>("SecretButtonRank")?.AddListener(_ => ShowRank());
        Find<KaUIButton>("BtnRankClose")?.AddListener(_ => Node("DamageRank")?.SetActive(false));
    }

    /// <summary>
    /// Rebuilds the ranking from scratch on each opening: the old rows are destroyed first, so
    /// opening it twice does not double the list.
    /// </summary>
    public void ShowRank()
    {
        var window = Node("DamageRank");
        window?.SetActive(true);
        var grid = KaUIFind.Child("ItemGrid", window?.Transform)?.GameObject;
        var template = KaUIFind.Child("DamageItem", window?.Transform)?.GameObject;
        foreach (var row in _rankRows) EngineObject.Destroy(row);
        _rankRows.Clear();
        if (grid is null || template is null) return;
        // The sort is stable, so equal damage keeps the message's order and still gets separate
        // places.
        var sorted = _damageNumList.OrderByDescending(d => d.DamageValue).ToList();
        var top = sorted.Count > 0 ? sorted[0].DamageValue : 0;
        for (var i = 0; i < sorted.Count; i++)
        {
            var entry = sorted[i];
            var row = UiHierarchy.AddChild(grid, template);
            // A row with an empty name is hidden but still recorded, so the next rebuild destroys
            // it too.
            row.SetActive(entry.RoleName.Length > 0);
            _rankRows.Add(row);
            T? In<T>(string name) where T : KaUIWidget => KaUIFind.Widget<T>(name, row.Transform);
            if (In<KaUISprite>("RankSp") is { } rank)
            {
                // Only the first three places have a badge sprite; the check also keeps the index
                // inside RankSprites.
                rank.Visible = i < RankSprites.Length;
                if (i < RankSprites.Length) rank.SetSprite(RankSprites[i]);
            }
            if (In<KaUILabel>("DamageNum") is { } damage) damage.Text = string.Format("{0}", entry.DamageValue);
            if (In<KaUILabel>("Index") is { } index) index.Text = string.Format("{0}", i + 1);
            // Another player's name is shown as written, never as marks.
            if (In<KaUILabel>("Name") is { } name) name.Text = Engine.Text.Markup.Escape(entry.RoleName);
            In<KaUISprite>("HeadIcon")?.SetSprite(RuUITools.GetProfIconSpriteName((RuCharJob)entry.RoleProf));
            // The bar is the share of the highest damage: with a top of 2000, an entry of 500
            // gives 0.25. Dividing by a float keeps the fraction, and the guard avoids dividing by
            // zero when nobody did damage.
            if (In<KaUISlider>("DamageSlider") is { } slider) slider.Value = entry.DamageValue == 0 || top < 1 ? 0f : entry.DamageValue / (float)top;
        }
        grid.GetComponent<UiGrid>()?.Reposition();
    }
}

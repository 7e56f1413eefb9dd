/*
 * Shows the result of a secret realm from the server's settlement message. ShowSecret fills the
 * rewards, keeps the damage entries, then uses the realm's table row to choose the outcome text
 * and the buttons. A multi-player realm gets an OK and a ranking button, a single-player one just
 * OK. ShowRank sorts the kept entries and hands them to DamageRankWindow, which builds one
 * DamageRow for each, so ShowSecret has to run first for the ranking to have any rows.
 */
using Engine.Ui;
using Game.Scene.Battle.Messages;

namespace Game.Features.Dungeon.Battle.Results;

// The secret realms: the perfect or timed-out win, and the damage ranking of a multi-player realm.
public sealed partial class RuUIPanelFightResultWin
{
    private const int MultiSecretMapType = 11, SingleSecretMapType = 10;
    /// <summary>
    /// One background for each of the first three places; the array's length decides which rows
    /// have one.
    /// </summary>
    private static readonly string[] RankSprites = ["ui_paihangbang_jl_di1", "ui_paihangbang_jl_di2", "ui_paihangbang_jl_di3"];

    [KaWidget("MijingWin")] private KaUILabel? _mijingWin;
    [KaWidget("MijingFail")] private KaUILabel? _mijingFail;
    [KaWidget("RankAndOk")] private GameObject? _rankAndOk;
    [KaWidget("SecretButtonOK")] private KaUIButton? _secretOk;
    [KaWidget("SecretButtonRank")] private KaUIButton? _secretRank;
    [KaWidget("DamageRank")] private DamageRankWindow? _damageRank;
    /// <summary>
    /// Kept from the settlement message because the ranking is built later, when the player asks
    /// for it.
    /// </summary>
    private PK_SC_SecretBattleSettlement.DamageSort[] _damageNumList = [];

    public IReadOnlyList<GameObject> RankRows => _damageRank?.Rows.Select(row => row.Node).ToList() ?? [];

    private void ShowSecret(PK_SC_SecretBattleSettlement msg)
    {
        _mijing?.Visible = true;
        InitRewards(msg.AwardItemList);
        // OfType drops null entries and those of another type, so the ranking can read each one
        // without a check.
        _damageNumList = [.. msg.DamageSortVo.OfType<PK_SC_SecretBattleSettlement.DamageSort>()];
        // Looked up after the rewards and damage entries are stored, so a missing row costs only
        // the outcome text and the buttons.
        if (Table<RuCfgSecretMap>()?.TryGetTab(_dataBattleCenter?.BattleConfigID ?? 0) is not { } row)
        {
            KaDebug.LogError("Win panel: missing secret map row {0}.", _dataBattleCenter?.BattleConfigID ?? 0);
            return;
        }
        // A result other than these two shows no outcome text, but the buttons below are still set
        // up.
        switch ((RuBattleResult)msg.BattleResult)
        {
            case RuBattleResult.PlayerWin:
                _mijing?.ShowOutcome(true);
                CelebrateBanner(_mijingWinSp);
                _mijingWin?.Text = RuUITools.GetLanguage(row.PerfectWin);
                break;
            case RuBattleResult.TimeOutBossDie:
                // The boss died after the time ran out: the fail widgets are used, but with the
                // text for a plain win.
                _mijing?.ShowOutcome(false);
                Land(_mijingFailSp);
                _mijingFail?.Text = RuUITools.GetLanguage(row.Win);
                break;
        }
        // Both kinds end in EndStep: here through the OK button wired in WireSecretButtons, in a
        // single-player realm through ShowOk.
        switch ((int)row.MapType)
        {
            case MultiSecretMapType:
                _secretRank?.Visible = true;
                _secretOk?.Visible = true;
                _rankAndOk?.SetActive(true);
                break;
            case SingleSecretMapType:
                ShowOk(EndStep);
                break;
        }
    }

    private void HideSecretButtons()
    {
        _secretOk?.Visible = false;
        _secretRank?.Visible = false;
    }

    private void WireSecretButtons()
    {
        _secretOk?.AddListener(_ => EndStep());
        _secretRank?.AddListener(_ => ShowRank());
    }

    public void ShowRank()
    {
        if (_damageRank is null) return;
        _damageRank.Visible = true;
        // Sorted afresh on each opening. Equal damage keeps the order of the message, and the
        // first entry then gives the full length for all the sliders.
        var sorted = _damageNumList.OrderByDescending(d => d.DamageValue).ToList();
        _damageRank.Show(sorted, sorted.Count > 0 ? sorted[0].DamageValue : 0);
    }

    /// <summary>The damage ranking window: a row per player of the realm, made afresh each time it opens.</summary>
    private sealed class DamageRankWindow : KaUIPart
    {
        private readonly List<DamageRow> _rows = new();
        [KaWidget("ItemGrid")] private GameObject? _grid;
        [KaWidget("DamageItem")] private GameObject? _template;
        [KaWidget("BtnRankClose")] private KaUIButton? _close;

        public IReadOnlyList<DamageRow> Rows => _rows;

        protected override void OnBound() => _close?.AddListener(_ => Visible = false);

        public void Show(IReadOnlyList<PK_SC_SecretBattleSettlement.DamageSort> sorted, int top)
        {
            // The old rows are destroyed before anything else, so opening the window again does
            // not add a second set.
            foreach (var row in _rows) EngineObject.Destroy(row.Node);
            _rows.Clear();
            if (_grid is null || _template is null) return;
            for (var i = 0; i < sorted.Count; i++)
            {
                var row = new DamageRow();
                // Bound before Show, which writes to the widgets that binding finds.
                row.Bind(UiHierarchy.AddChild(_grid, _template).Transform);
                row.Show(i, sorted[i], top);
                _rows.Add(row);
            }
            // Laid out once, after the last row has been added.
            _grid.GetComponent<UiGrid>()?.Reposition();
        }
    }

    /// <summary>A player's line of the damage ranking: place, head, name and damage against the highest.</summary>
    public sealed class DamageRow : KaUIPart
    {
        [KaWidget("RankSp")] private KaUISprite? _rank;
        [KaWidget("DamageNum")] private KaUILabel? _damage;
        [KaWidget("Index")] private KaUILabel? _index;
        [KaWidget("Name")] private KaUILabel? _name;
        [KaWidget("HeadIcon")] private KaUISprite? _head;
        [KaWidget("DamageSlider")] private KaUISlider? _slider;

        public void Show(int place, PK_SC_SecretBattleSettlement.DamageSort entry, int top)
        {
            // An entry without a name is hidden but keeps its place: if the second has none, the
            // next visible row still reads 3.
            Visible = entry.RoleName.Length > 0;
            if (_rank is not null)
            {
                // The place counts from 0: place 2 gets the third background and the number 3, and
                // from place 3 on there is no background.
                _rank.Visible = place < RankSprites.Length;
                if (place < RankSprites.Length) _rank.SetSprite(RankSprites[place]);
            }
            _damage?.Text = string.Format("{0}", entry.DamageValue);
            _index?.Text = string.Format("{0}", place + 1);
            // Another player's name is shown as written, never as marks.
            _name?.Text = Engine.Text.Markup.Escape(entry.RoleName);
            _head?.SetSprite(RuUITools.GetProfIconSpriteName((RuCharJob)entry.RoleProf));
            // The cast keeps this from being a whole-number division: 50 against a top of 200
            // gives 0.25. A top below 1 gives 0 and avoids dividing by zero.
            if (_slider is not null) _slider.Value = entry.DamageValue == 0 || top < 1 ? 0f : entry.DamageValue / (float)top;
        }
    }
}

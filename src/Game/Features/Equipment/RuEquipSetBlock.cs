namespace Game.Features.Equipment;

/// <summary>
/// The block about one equipment set under a panel's "SetInfo": its name, its pieces coloured by whether they count
/// as had, and its effects coloured by whether enough pieces are had. The panels differ in what counts as had, what
/// count lights the effects, and the marks and buttons beside each piece.
/// </summary>
public sealed class RuEquipSetBlock : KaUIPart
{
    public const int PieceCount = 6, EffectCount = 3;
    private const string Grey = "[4b4a4b]", End = "[-]";

    /// <summary>Which extras the panel's block carries beside each piece.</summary>
    public sealed record Extras(bool OwnMarks, bool WayButtons, bool HideOwnMarksBeyondSet);

    /// <summary>What the block drew: how many pieces were had, of how many.</summary>
    public readonly record struct Drawn(string SetName, int Had, int Pieces);

    private readonly Extras _extras;
    private readonly Core.Bag.RuDataBag? _bag;
    [KaWidget("LabelSetName")] private KaUILabel? _setName;
    private readonly KaUILabel?[] _names, _types, _ownMarks, _counts, _descs, _fightPowers;
    private readonly KaUIButton?[] _ways;

    public RuEquipSetBlock(Transform? setInfo, Extras extras, Core.Bag.RuDataBag? bag)
    {
        _extras = extras;
        _bag = bag;
        _names = Numbered<KaUILabel>("LabelEquip", PieceCount, setInfo);
        _types = Numbered<KaUILabel>("LabelEquipPart", PieceCount, setInfo);
        _ownMarks = extras.OwnMarks ? Numbered<KaUILabel>("LabelHasOwn", PieceCount, setInfo) : [];
        _ways = extras.WayButtons ? Numbered<KaUIButton>("BtnSource", PieceCount, setInfo) : [];
        _counts = Numbered<KaUILabel>("LabelSet", EffectCount, setInfo);
        _descs = Numbered<KaUILabel>("LabelSetDesc", EffectCount, setInfo);
        _fightPowers = Numbered<KaUILabel>("LabelSetFP", EffectCount, setInfo);
        if (setInfo is not null) Bind(setInfo);
    }

    /// <summary>The get-way buttons, each carrying its piece's equipment id as user data once drawn; shown only beside a piece not yet had.</summary>
    public IReadOnlyList<KaUIButton?> WayButtons => _ways;

    // The pieces and effects are numbered slots.
    private static T?[] Numbered<T>(string name, int count, Transform? under) where T : KaUIWidget =>
        [.. Enumerable.Range(1, count).Select(n => KaUIFind.Widget<T>(name + n, under))];

    /// <summary>
    /// Redraws the block for set <paramref name="setId"/>; <paramref name="effectCount"/> replaces the had count for the
    /// effects when given. A set without its row is logged and leaves the block as it was.
    /// </summary>
    public Drawn? Refresh(int setId, Func<int, bool> isHad, bool showWays, int? effectCount = null)
    {
        if (Table<RuCfgEquipSet>()?.TryGetTab(setId) is not { } set)
        {
            KaDebug.LogError("No equipment set row {0}", setId);
            return null;
        }
        _setName?.Text = Purple(set.Name ?? "");
        var pieces = set.EquipIds ?? [];
        int had = 0;
        for (int i = 0; i < PieceCount; i++)
        {
            if (i < pieces.Count && DrawPiece(i, pieces[i], isHad, showWays)) had++;
            else if (i >= pieces.Count) ClearPiece(i);
        }
        var effects = set.SetEffectInfos ?? [];
        var skills = Table<RuCfgPassiveSkill>();
        for (int j = 0; j < EffectCount; j++)
        {
            if (j >= effects.Count)
            {
                SetVisible(_counts[j], false);
                Write(_counts[j], ""); Write(_fightPowers[j], ""); Write(_descs[j], "");
                continue;
            }
            var effect = effects[j];
            if (skills?.TryGetTab(effect.PassiveSkillId) is not { } skill)
            {
                KaDebug.LogError("No passive skill row {0} for equipment set {1}", effect.PassiveSkillId, setId);
                continue;
            }
            SetVisible(_counts[j], true);
            Func<string, string> colour = (effectCount ?? had) < effect.EquipNum ? GreyOf : Purple;
            Write(_counts[j], colour(RuUITools.GetLanguage("UIEquip_SetNum", effect.EquipNum)));
            Write(_fightPowers[j], colour(RuUITools.GetLanguage("UIEquip_FightPower", skill.FightPower)));
            Write(_descs[j], colour(skill.SkillDesc));
        }
        return new Drawn(set.Name ?? "", had, pieces.Count);
    }

    private bool DrawPiece(int i, int equipId, Func<int, bool> isHad, bool showWays)
    {
        SetVisible(_names[i], true);
        bool owned = _bag?.HasOwnEquip(equipId) == true;
        if (_ownMarks.Length > 0) SetVisible(_ownMarks[i], owned);
        if (_ways.Length > 0 && _ways[i] is { } way)
        {
            way.UserData = equipId;
            // A piece already owned or counted needs no way to get it.
            way.Visible = showWays && !owned && !isHad(equipId);
        }
        var equip = Table<RuCfgEquipment>()?.TryGetTab(equipId);
        var item = Table<RuCfgItem>()?.TryGetTab(equipId);
        if (equip is null || item is null)
        {
            KaDebug.LogError("No item or equipment row {0} for a set piece", equipId);
            Write(_names[i], ""); Write(_types[i], "");
            return false;
        }
        string name = item.Name ?? "", type = "(" + RuUITools.GetEquipTypeName(equip.EquipType) + ")";
        bool had = isHad(equipId);
        Write(_names[i], had ? Purple(name) : GreyOf(name));
        Write(_types[i], had ? Purple(type) : GreyOf(type));
        return had;
    }

    private void ClearPiece(int i)
    {
        SetVisible(_names[i], false);
        Write(_names[i], ""); Write(_types[i], "");
        // A row beyond the set has no piece to get.
        if (_ways.Length > 0) SetVisible(_ways[i], false);
        if (_extras.HideOwnMarksBeyondSet && _ownMarks.Length > 0) SetVisible(_ownMarks[i], false);
    }

    /// <summary>Get-way buttons lead somewhere only in the main city and the botting ground.</summary>
    public static bool WaysOpenHere(Scene.Battle.RuDataBattle? battle) =>
        battle?.DungeonType is RuDungeonType.MainCity or RuDungeonType.BottingGround;

    /// <summary>A get-way button opens the get-way panel of its piece.</summary>
    public static void OnBtnEquipWay(object widget)
    {
        if (widget is KaUIWidget { UserData: int equipId }) RuUITools.ShowPanel(RuUIPanelType.UIPanelItemGetWay, equipId);
    }

    private static string Purple(string text) => RuUITools.GetColorString(text, RuItemQuality.Purple, false);

    private static string GreyOf(string text) => Grey + text + End;

    private static void Write(KaUILabel? label, string text) => label?.Text = text;

    private static void SetVisible(KaUIWidget? widget, bool visible)
    {
        if (widget is not null) widget.Visible = visible;
    }
}

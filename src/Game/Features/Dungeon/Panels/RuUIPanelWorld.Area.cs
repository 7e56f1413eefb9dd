/*
 * Fills the area page in two separate steps. InitAreaMapUI takes the current map's row, lets
 * ListedNpcs choose the heading and the NPCs for that kind of place, and writes the list.
 * UpdateNpcPoints waits until the top view texture is prepared and then has InitNpcInfo create one
 * point per visible NPC, after which PlaceNames moves the names apart. The list and the points use
 * different filters, so an NPC can appear in one and not in the other.
 */
using Engine.Rendering;
using Engine.Ui;
using Game.Scene.Battle;
using Game.Scene.Entities;

namespace Game.Features.Dungeon;

/// <summary>The area page: the current map's name, its listed NPCs and their points on the top view.</summary>
public sealed partial class RuUIPanelWorld
{
    private static readonly Color SlayingNameColor = new(255, 235, 4, 255);
    private static readonly Color NpcNameColor = new(40, 240, 252, 255);
    public const string NpcListKey = "UIWorldMap_NpcList", SlayingListKey = "UIWorldMap_SlayingList";

    [KaWidget("MiniBigMap")] private GameObject? _bigMap;
    [KaWidget("NamePoint")] private GameObject? _npcPoints;
    [KaWidget("Item", Under = "NamePoint")] private GameObject? _npcPointTemplate;
    private readonly List<GameObject> _npcPointList = new();
    /// <summary>
    /// Set once the points have been started, so that further UpdateNpcPoints calls return at once.
    /// </summary>
    private bool _pointInit;

    private static RuBattleBase? Battle => Data<RuDataBattle>()?.Battle;

    private static RuCfgNpcTab? NpcRow(int npcId) => Table<RuCfgNpc>()?.TryGetTab(npcId);

    /// <summary>A viewport point on a top view W by H, its centre at the origin and lifted 30 units.</summary>
    public static Vector3 PointOnTopView(Vector2 viewport, int width, int height) =>
        new(viewport.X * width - width / 2, viewport.Y * height - height / 2 + 30, 0);

    private void InitAreaMapUI()
    {
        if (RuMapCamera.CurrentRow() is not { } row)
        {
            KaDebug.LogError("Never Get Here!!");
            return;
        }
        if (!string.IsNullOrEmpty(row.NameSp)) _mapName?.SetSprite(row.NameSp);
        var npcs = ListedNpcs(row);
        // Sorts by rising OrderLevel. ListedNpcs returns a new list, so sorting it in place does
        // not touch the battle's entities.
        npcs.Sort((a, b) => (a.Data?.OrderLevel ?? 0).CompareTo(b.Data?.OrderLevel ?? 0));
        int line = _battleCenter?.LineIndex ?? 0;
        _infoTypes?.Show(npcs, (entry, npc) =>
        {
            // From here row is the NPC's row and hides the map row of the same name outside.
            if (npc.Data is not { } row) return;
            bool shown = !row.IsShowOne || line == 1;
            entry.ItemGo.SetActive(shown);
            if (!shown) return;
            entry.BtnItem?.UserData = npc.NpcId;
            // The colour tags nest. Second name "Smith" with colour "00ff00" and name "Bo" give
            // "[ffffd9][00ff00]Smith[-] Bo[-]", so the name returns to the outer colour.
            entry.LabelName?.Text = string.IsNullOrEmpty(row.SecondName)
                ? "[ffffd9]" + row.Name + "[-]"
                : "[ffffd9][" + row.SecondNameColor + "]" + row.SecondName + "[-] " + row.Name + "[-]";
        });
    }

    // The town and family grounds list their ordinary NPCs; other hunting grounds list the monsters to slay.
    private List<RuEntityNpc> ListedNpcs(RuCfgWorldMapTab row)
    {
        var battle = Battle;
        var type = battle?.DungeonType;
        // A BottingGround battle counts as a gathering place only if the map row says family area
        // or alliance. Without a battle the type is null, no branch matches and the list is empty.
        bool gathering = type == RuDungeonType.MainCity
            || (type == RuDungeonType.BottingGround && row.MapType is RuDungeonType.FamilyArea or RuDungeonType.Alliance);
        Func<RuCfgNpcTab, bool> listed;
        if (gathering)
        {
            _infoType?.SetSprite("ui_ditu_03");
            _labelInfoType?.Text = RuUITools.GetLanguage(NpcListKey);
            // The button back to town is pointless in the town itself, so it shows only on the
            // family and alliance maps.
            _backTownBtn?.Visible = type != RuDungeonType.MainCity;
            listed = npc => npc.NPCType == RuNpcType.Normal && npc.ShowInMap;
        }
        else if (type == RuDungeonType.BottingGround)
        {
            _infoType?.SetSprite("ui_ditu_02");
            _labelInfoType?.Text = RuUITools.GetLanguage(SlayingListKey);
            _backTownBtn?.Visible = true;
            listed = npc => npc.NPCType == RuNpcType.Slaying;
        }
        else return [];
        // The battle cannot be null here, since both branches that reach this line need a dungeon
        // type read from it. NPCs without a table row are dropped.
        return battle!.Entities.OfType<RuEntityNpc>().Where(n => n.Data is { } d && listed(d)).ToList();
    }

    /// <summary>One NPC's point on the top view: its name, its icon and the button that walks to it.</summary>
    private sealed class NpcPoint(int npcId) : KaUIPart
    {
        [KaWidget("Name")] private KaUILabel? _name;
        [KaWidget("NameSp")] private KaUISprite? _npcPointSp;
        [KaWidget("NameBtn")] private KaUIButton? _npcBtn;

        public KaUILabel? Name => _name;

        protected override void OnBound() => _npcBtn?.AddListener(_ => FindNpc(npcId));

        /// <summary>
        /// Call it after Bind, which finds the widgets. Without an area icon the sprite keeps what
        /// the template had.
        /// </summary>
        public void Show(RuCfgNpcTab row)
        {
            _name?.Text = row.Name ?? "";
            _name?.TextColor = row.NPCType == RuNpcType.Slaying ? SlayingNameColor : NpcNameColor;
            if (_npcPointSp is null || string.IsNullOrEmpty(row.AreaIcon)) return;
            _npcPointSp.SetSprite(row.AreaIcon);
            _npcPointSp.MakePixelPerfect();
        }
    }

    private void UpdateNpcPoints()
    {
        if (_pointInit) return;
        // While the texture is not prepared nothing is marked as done, so a later call tries
        // again.
        if (_bigMap?.GetComponent<RuBhvMiniBigmapTexture>() is not { IsPrepare: true } texture) return;
        _pointInit = true;
        InitNpcInfo(_bigMap.Transform, texture);
    }

    private void InitNpcInfo(Transform bigMap, RuBhvMiniBigmapTexture texture)
    {
        // Old points go first, so the list holds only objects made by this run, as PlaceNames
        // requires.
        foreach (var old in _npcPointList) GameObject.Destroy(old);
        _npcPointList.Clear();
        // Falls back to the NamePoint object itself when it has no Item below it to copy.
        var template = _npcPointTemplate ?? _npcPoints;
        var picture = bigMap.GameObject.GetComponent<UiTexture>();
        if (template is null || picture is null || texture.MiniCamera is not { } camera || Battle is not { } battle) return;
        var points = new List<NpcPoint>();
        foreach (var npc in battle.Entities.OfType<RuEntityNpc>())
        {
            // Skips NPCs not meant for the map, the Safe and Collection kinds, and those without a
            // transform to take a position from.
            if (npc.Data is not { ShowInMap: true } row || row.NPCType is RuNpcType.Safe or RuNpcType.Collection || npc.Trans is null) continue;
            var viewport = camera.WorldToViewportPoint(npc.Trans.Position);
            var go = UiHierarchy.AddChild(bigMap.GameObject, template);
            go.SetActive(true);
            // On a 400 by 300 picture, viewport (0.75, 0.25) becomes x = 300 - 200 = 100 and y =
            // 75 - 150 + 30 = -45. Halving is integer division, so a width of 401 is halved to
            // 200.
            go.Transform.LocalPosition = PointOnTopView(new Vector2(viewport.X, viewport.Y), picture.Width, picture.Height);
            var point = new NpcPoint(npc.NpcId);
            point.Bind(go.Transform);
            point.Show(row);
            // Both lists grow together, so index i means the same NPC in each; PlaceNames relies
            // on it.
            _npcPointList.Add(go);
            points.Add(point);
        }
        PlaceNames(points);
    }

    private static readonly Vector2 PinSize = new(24, 24);
    private const float NamePadding = 4f;

    // Names of points close together stand on free sides of their pins.
    private void PlaceNames(List<NpcPoint> points)
    {
        var pins = _npcPointList.Select(go => new Vector2(go.Transform.LocalPosition.X, go.Transform.LocalPosition.Y)).ToList();
        // Text must already be set, because the sizes are measured from it. A name of 60 by 20
        // becomes 64 by 24 with the padding.
        var sizes = points.Select(p => new Vector2(p.Name?.TextWidth ?? 0f, p.Name?.TextHeight ?? 0f) + new Vector2(NamePadding)).ToList();
        // Pins, sizes and the returned offsets share one index, which ties each offset to its
        // name.
        var offsets = RuMapLabelPlacer.Place(pins, sizes, PinSize);
        for (int i = 0; i < points.Count; i++)
            if (points[i].Name is { } name) name.LocalPosition = new Vector3(offsets[i].X, offsets[i].Y, 0);
    }
}

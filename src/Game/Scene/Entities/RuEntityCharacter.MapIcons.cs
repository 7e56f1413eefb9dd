/*
 * Loads, places and releases the flat icons and target markers that go with a character.
 * CreateMapIcons starts the map loads once the main model is prepared, UpdateMapIcons moves what
 * has arrived, and ReleaseMapIcons drops everything with the entity; the confirm markers come and
 * go with OnPlayerConfirmTarget instead. Each load stores its asset in a field before calling
 * Load, and the callback compares its own asset with that field, so a result arriving after a
 * release or a swap is ignored. Keep that order, and clear the field after UnLoad.
 */
using Engine.Physics;
using Game.Framework.Net.Messages.Battle;
using Game.Framework.Resources;
using Game.Scene.Battle;

namespace Game.Scene.Entities;

/// <summary>
/// The scene objects a character carries beside its model: its mini-map icon and, for the hero, the big-map
/// marker (only in the town and the wilds), and the two markers of the target the player confirmed.
/// </summary>
public abstract partial class RuEntityCharacter
{
    public const int HeroMiniMapIcon = 300232;
    public const int TeammateMiniMapIcon = 300281;
    public const int PeopleMiniMapIcon = 300235;
    public const int HeroBigMapMarker = 300311;
    public const int ConfirmFootMarker = 300284;
    public const int ConfirmHeadMarker = 401168;
    private const float HeadMarkerRise = 1f;
    /// <summary>
    /// The ray starts 1 above the character and is 5 long, so it finds ground down to 4 below the
    /// feet.
    /// </summary>
    private const float FootRayRise = 1f;
    private const float FootRayLength = 5f;
    private const float FootMarkerLift = 0.05f;
    /// <summary>
    /// Big-map marker scale per unit of the map row's CamFov: a CamFov of 50 gives a scale of 4.
    /// </summary>
    private const float BigMapScaleRate = 8f / 100f;
    private static readonly Vector3 FlatOnMap = new(90f, 0f, 0f);

    private KaAssetModel? _miniMapAsset;
    private KaAssetModel? _bigMapAsset;
    private KaAssetModel? _confirmFootAsset;
    private KaAssetModel? _confirmHeadAsset;
    private readonly KaRepeatTimer _repeateTimer = new(1f, 1f);

    public KaAssetModel? MiniMapAsset => _miniMapAsset;
    public KaAssetModel? BigMapAsset => _bigMapAsset;
    public KaAssetModel? ConfirmFootAsset => _confirmFootAsset;
    public KaAssetModel? ConfirmHeadAsset => _confirmHeadAsset;

    /// <summary>
    /// False without a battle, so no map icons are created or swapped then.
    /// </summary>
    private bool IsMapIconScene => Battle?.DungeonType is RuDungeonType.BottingGround or RuDungeonType.MainCity;

    /// <summary>True when the hero is in a team and that team is the given one.</summary>
    public static bool CheckPeopleSameTeam(int teamID) =>
        KaGame.Instance.DataManager.FirstOf<IRuHeroTeam>() is { TeamID: not -1 } team && team.TeamID == teamID;

    /// <summary>
    /// Acts on an icon that has loaded; a call made earlier changes nothing and is not remembered
    /// for when the load ends.
    /// </summary>
    public void SetMiniMapAssetVisible(bool visible)
    {
        if (_miniMapAsset is { Result: KaResult.OK, GameObj: { } icon }) icon.SetActive(visible);
    }

    public void ReleaseConfirmAsset()
    {
        _confirmFootAsset?.UnLoad();
        _confirmHeadAsset?.UnLoad();
        _confirmFootAsset = null;
        _confirmHeadAsset = null;
    }

    /// <summary>Every entity hears of the new target, so the markers move from the old one to it.</summary>
    protected override void OnPlayerConfirmTarget(PK_BC_PlayerConfirmTarget msg)
    {
        // Confirming the same target again falls through to the null checks below, which keep the
        // markers already loaded or loading.
        if (msg.TargetEntityID != EntityID)
        {
            ReleaseConfirmAsset();
            return;
        }
        if (_confirmFootAsset is null)
        {
            var foot = _confirmFootAsset = new KaAssetModel();
            foot.Load(ConfirmFootMarker, (_, _) => OnConfirmFootAssetQuery(foot));
        }
        if (_confirmHeadAsset is null)
        {
            var head = _confirmHeadAsset = new KaAssetModel();
            head.Load(ConfirmHeadMarker, (_, _) => OnConfirmHeadAssetQuery(head));
        }
    }

    /// <summary>
    /// Zero means no icon, which LoadMiniMapAsset skips: an NPC whose row hides its name, a monster
    /// without a row, or a type not listed here.
    /// </summary>
    private int MiniMapIconResId() => EntityType switch
    {
        RuEntityType.Npc => this is RuEntityNpc { Data: { ShowName: true } npc } ? npc.MiniMapIconResId : 0,
        RuEntityType.Player => HeroMiniMapIcon,
        RuEntityType.People => this is RuEntityUser user && CheckPeopleSameTeam(user.PlayerData.TeamId) ? TeammateMiniMapIcon : PeopleMiniMapIcon,
        RuEntityType.Monster => (this as RuEntityMonster)?.Data?.MiniMapResId ?? 0,
        _ => 0,
    };

    private void CreateMapIcons()
    {
        if (!IsMapIconScene) return;
        LoadMiniMapAsset(MiniMapIconResId());
        if (EntityType != RuEntityType.Player) return;
        // The local keeps the callback tied to this very asset even if the field changes before
        // the load ends.
        var big = _bigMapAsset = new KaAssetModel();
        big.Load(HeroBigMapMarker, (_, _) => OnBigMapAssetQuery(big));
    }

    private void LoadMiniMapAsset(int resId)
    {
        if (resId <= 0) return;
        var icon = _miniMapAsset = new KaAssetModel();
        icon.Load(resId, (_, _) => OnMiniMapAssetQuery(icon));
    }

    private void OnMiniMapAssetQuery(KaAssetModel asset)
    {
        if (asset != _miniMapAsset || asset.GameObj is not { } icon || Trans is null) return;
        // The icon is not parented to the character, so it is placed here once and then followed
        // in UpdateMiniMapAsset.
        icon.Transform.Position = Trans.Position;
        icon.Transform.LocalEulerAngles = FlatOnMap;
    }

    private void OnBigMapAssetQuery(KaAssetModel asset)
    {
        if (asset != _bigMapAsset || asset.GameObj is not { } marker) return;
        // Parented with a local offset of zero, the marker follows the hero without any work per
        // update.
        marker.Transform.SetParent(Trans, false);
        marker.Transform.LocalPosition = Vector3.Zero;
        marker.Transform.LocalEulerAngles = FlatOnMap;
        // Without hero map data the id is 0; if no row is found the marker keeps the scale it was
        // loaded with.
        var mapId = KaGame.Instance.DataManager.FirstOf<IRuHeroMap>()?.BattleConfigID ?? 0;
        if (KaGameServices.Table<RuCfgWorldMap>()?.TryGetTab(mapId) is { } row)
            marker.Transform.LocalScale = new Vector3(row.CamFov * BigMapScaleRate);
    }

    private void OnConfirmFootAssetQuery(KaAssetModel asset)
    {
        if (asset != _confirmFootAsset || asset.GameObj is not { } marker) return;
        marker.Layer = 0;
        marker.Transform.LocalEulerAngles = FlatOnMap;
        // BuffScaleRate already includes the model scale once PrepareBody has run, so larger
        // characters get larger markers.
        marker.Transform.LocalScale = new Vector3(BuffScaleRate);
    }

    private void OnConfirmHeadAssetQuery(KaAssetModel asset)
    {
        if (asset != _confirmHeadAsset || asset.GameObj is not { } marker) return;
        marker.Layer = 0;
        marker.Transform.LocalScale = new Vector3(BuffScaleRate);
    }

    private void UpdateMapIcons(float deltaTime)
    {
        UpdatePeopleTeamIcon(deltaTime);
        UpdateConfirmAsset();
        UpdateMiniMapAsset();
    }

    /// <summary>A player joining or leaving the hero's team gets the other icon at the next check.</summary>
    private void UpdatePeopleTeamIcon(float deltaTime)
    {
        if (!IsMapIconScene || EntityType != RuEntityType.People || !_repeateTimer.Update(deltaTime)) return;
        int resId = MiniMapIconResId();
        // Reloads when the membership test gives a different id, for example 300235 becoming
        // 300281 after joining the hero's team. Equal ids return early, so the icon does not
        // flicker.
        if (_miniMapAsset?.ResId == resId) return;
        _miniMapAsset?.UnLoad();
        _miniMapAsset = null;
        LoadMiniMapAsset(resId);
    }

    private void UpdateConfirmAsset()
    {
        // The head marker waits for a prepared avatar, because its height comes from the avatar's
        // HUD anchor; until then it stays where it is.
        if (_confirmHeadAsset is { GameObj: { } head } headAsset && headAsset.IsLoadDone() && CurAvatar is { IsPrepare: true } avatar
            && avatar.GetAnchor(RuCharTransformPointType.HUDPoint) is { } hud)
            head.Transform.Position = hud.Position + new Vector3(0f, HeadMarkerRise, 0f);
        if (_confirmFootAsset is not { GameObj: { } foot } footAsset || !footAsset.IsLoadDone() || Trans is null) return;
        var origin = Trans.Position + new Vector3(0f, FootRayRise, 0f);
        // The ray tests the terrain layer alone, so other colliders cannot catch the marker. A hit
        // is raised by 0.05 to keep the flat marker off the ground surface; a miss falls back to
        // the character's own position.
        foot.Transform.Position = Physics.Raycast(origin, -Vector3.UnitY, out var hit, FootRayLength, 1 << KaLayers.TerrainLand)
            ? hit.Point + new Vector3(0f, FootMarkerLift, 0f)
            : Trans.Position;
    }

    private void UpdateMiniMapAsset()
    {
        // A hidden icon is not moved; it catches up at the first update after being shown.
        if (_miniMapAsset?.GameObj is not { ActiveSelf: true } icon || Trans is null) return;
        icon.Transform.Position = Trans.Position;
        // The hero's icon also turns with the heading: 90 degrees about X keeps it flat while Y
        // copies the character. Other icons keep the fixed FlatOnMap angles.
        if (_miniMapAsset.ResId == HeroMiniMapIcon) icon.Transform.EulerAngles = new Vector3(90f, Trans.EulerAngles.Y, 0f);
    }

    private void ReleaseMapIcons()
    {
        _miniMapAsset?.UnLoad();
        _miniMapAsset = null;
        _bigMapAsset?.UnLoad();
        _bigMapAsset = null;
        ReleaseConfirmAsset();
    }
}

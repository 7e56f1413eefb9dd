/*
 * Turns the server's announcement messages into entries of two waiting lists, one for scrolling
 * texts and one for news about a player, and keeps a short record of recent diamond wins.
 * OnAnnouncementQueue is the way in: it checks both lists for room, routes each item by its id and
 * its row's kind, and lets Build and its helpers resolve ids into names from the config tables.
 * Only after the whole message is read does PlaceByPriority sort the new player items into their
 * list; scrolling ones are not sorted by priority. Entries stay listed until an
 * OpRemoveAnnouncement takes the first one off.
 */
namespace Game.Features.Chat;

public partial class RuDataChat
{
    public const int MaxLuckyDiamonds = 10;

    /// <summary>Each queue holds at most the items one announcement message can carry.</summary>
    public const int MaxQueuedAnnouncements = (RuDefine.PackageMaxLen - 6) / 140;

    /// <summary>The most times a server's own announcement text scrolls by.</summary>
    public const int MaxCircleTimes = 10;

    /// <summary>The kinds of announcement rows.</summary>
    public enum AnnouncementCfgType
    {
        /// <summary>
        /// A row's Type is cast straight to these values, so the numbers must match the config
        /// table. A Type without a name here, such as 5, is still accepted and ends in the default
        /// branch of Build.
        /// </summary>
        Insert = -1, GM = 0, Loop = 1, Secret = 2, FirstSecret = 3, GetFashion = 4, GetItem = 7, FirstCharge = 14,
        BattleFieldBossDead = 16, OutGroundBossRefresh = 17, OutGroundBossDead = 18, BattleFieldBossFamilyKill = 19,
        BattlefieldRefreshBox = 20, BattlefieldRefreshMonster = 21, FamilyBattleEnd = 22, VIPLogin = 23, FamilyWarSignUp = 24,
        FamilyWarOpen = 25, FamilyWarEnemyOccupyPersent = 26, FamilyWarEnemyOccupy = 27, FamliyWarOurOccupy = 28,
        FirstTimeGetPet = 29, FamilyWarWin = 30, ActivateWelfare = 31, LuckyDiamond = 32, KillFamilyBoss = 33, GetMount = 34,
        ScoopBossShow = 35, KillScoopBoss = 36, GetWing = 37, GetMagicObject = 38, GetSpecialWeapon = 39, GetIllusion = 40,
    }

    /// <summary>The two announcement queues.</summary>
    public enum AnnouncementType { Insert = 0, Trigger = 1 }

    /// <summary>A scrolling announcement.</summary>
    public sealed class InsertAnnounce
    {
        public string Content = "";
        public string ChatContent = "";
        public bool IsBattleGroud;
        /// <summary>
        /// Free server texts are clamped to 1 through MaxCircleTimes; texts from a table row take
        /// its CycleTimes unclamped.
        /// </summary>
        public int CircleTimes;
        public RuChatChannelType ChatType = RuChatChannelType.World;
        public bool IsShowTop = true;
        /// <summary>
        /// Set only for the kinds that show their row's texts unchanged; null for free server texts
        /// and for texts with names filled in, so check it before use.
        /// </summary>
        public RuCfgAnnouncementTab? AnnouncementTab;
    }

    /// <summary>An announcement about a player, played after the scrolling ones.</summary>
    public sealed class AnnounceItem
    {
        /// <summary>
        /// The announcement row's id, by which PlaceByPriority looks up the priority again each
        /// time it compares items.
        /// </summary>
        public int Id;
        public long PlayerGUID;
        public int Level;
        public string Content = "";
        public string ChatContent = "";
        /// <summary>
        /// Begins as the text after the first underscore; Build then replaces it with a name for
        /// most kinds, or leaves the raw text where it isn't a number.
        /// </summary>
        public string Param = "";
        public bool IsBattleGroud;
        public int MonsterID;
        public int ItemID;
        /// <summary>
        /// Filled for ScoopBossShow only, as KillParam below is for KillScoopBoss only; on other
        /// items both are null.
        /// </summary>
        public TreasureParam? Treasureparam;
        public TreasureKillBossParam? KillParam;
    }

    public sealed class TreasureParam
    {
        public string LineNum = "", MapName = "", BossName = "";
    }

    public sealed class TreasureKillBossParam
    {
        public string MapName = "", BossName = "";
    }

    public sealed class LuckyDiamondParam
    {
        public int AnnounceId;
        public string PlayerName = "";
        public int ConsumeDiamond;
        public int GetDiamond;
        public long PlayerGUID;
    }

    public sealed class LuckyDiamondRefresh : KaDataEvent
    {
        public LuckyDiamondParam Param = new();
    }

    /// <summary>Takes the first announcement of a queue off once it has played.</summary>
    public sealed class OpRemoveAnnouncement : KaDataOperate
    {
        public AnnouncementType Type;
    }

    private readonly List<AnnounceItem> _announcements = new();
    private readonly List<InsertAnnounce> _insertAnnouncements = new();
    /// <summary>
    /// The bounds are asked with the current count and the size of the message before anything is
    /// added; the lists themselves enforce no limit.
    /// </summary>
    private readonly KaListBound _announcementBound = new("the announcement queue", MaxQueuedAnnouncements);
    private readonly KaListBound _insertBound = new("the scrolling announcement queue", MaxQueuedAnnouncements);
    private readonly Queue<LuckyDiamondParam> _luckyDiamonds = new();

    /// <summary>
    /// These are live views of the private lists, not copies, so a later message or removal shows
    /// through them and must not happen while a caller is enumerating.
    /// </summary>
    public IReadOnlyList<AnnounceItem> AnnouncementList => _announcements;
    public IReadOnlyList<InsertAnnounce> InsertAnnouncementList => _insertAnnouncements;
    public IReadOnlyCollection<LuckyDiamondParam> LuckDaimondRecently => _luckyDiamonds;

    /// <summary>
    /// An empty queue is left as it is, so a removal that comes too late does no harm.
    /// </summary>
    private void RemoveAnnouncement(AnnouncementType type)
    {
        if (type == AnnouncementType.Trigger && _announcements.Count > 0) _announcements.RemoveAt(0);
        else if (type == AnnouncementType.Insert && _insertAnnouncements.Count > 0) _insertAnnouncements.RemoveAt(0);
    }

    /// <summary>
    /// An item's queue is known only once its kind is read, so both queues must have room for the
    /// full message. If either refuses, the whole message is dropped and nothing is half queued.
    /// </summary>
    private void OnAnnouncementQueue(PK_SC_AnnouncementQueue msg)
    {
        var table = Table<RuCfgAnnouncement>();
        if (!_announcementBound.Admits(_announcements.Count, msg.AnnouncementItemList.Length, msg.TypeName)
            || !_insertBound.Admits(_insertAnnouncements.Count, msg.AnnouncementItemList.Length, msg.TypeName)) return;
        // Marks where this message's player items begin; everything before this index is already
        // in priority order.
        int queued = _announcements.Count;
        foreach (var item in msg.AnnouncementItemList)
        {
            // Id 0 means the item brings its own text and needs no config row, so it is queued
            // even when the table is missing.
            if (item.AnnouceId == 0)
            {
                QueueFreeAnnouncement(item.Paramters);
                continue;
            }
            if (table?.TryGetTab(item.AnnouceId) is not RuCfgAnnouncementTab row) continue;
            var kind = (AnnouncementCfgType)row.Type;
            // A lucky win is recorded here and then also goes through Build as an ordinary player
            // item; with malformed parameters it does neither.
            if (kind == AnnouncementCfgType.LuckyDiamond && !QueueLuckyDiamond(row, item)) continue;
            var built = Build(kind, row, item);
            // The family-war occupation kinds toast even when their map could not be named.
            bool occupation = kind is AnnouncementCfgType.FamilyWarEnemyOccupyPersent or AnnouncementCfgType.FamilyWarEnemyOccupy
                or AnnouncementCfgType.FamliyWarOurOccupy;
            // The toast gets the row's text as the table holds it, without the names that Build
            // fills into the queued entry.
            if ((built || occupation) && row.ShowTips) RuUITools.ShowHintTips(row.AnnouncementContent ?? "");
        }
        // Must wait until the loop has ended, because the helpers only append and rely on this
        // call for the order.
        PlaceByPriority(table, queued);
    }

    /// <summary>
    /// The content ends at the first underscore and the repeat count follows the first '#':
    /// "Hello_1#3" scrolls "Hello" 3 times, and "#99" in its place would give 10. Without a '#',
    /// the whole text is tried as the number, so plain "Hello" plays once. The entry goes in front
    /// of those already waiting.
    /// </summary>
    private void QueueFreeAnnouncement(string text)
    {
        if (text.Length == 0) return;
        var underscore = text.IndexOf('_');
        var hash = text.IndexOf('#');
        var times = hash >= 0 ? text[(hash + 1)..] : text;
        var content = underscore >= 0 ? text[..underscore] : text;
        int circles = int.TryParse(times, out var n) ? Math.Clamp(n, 1, MaxCircleTimes) : 1;
        _insertAnnouncements.Insert(0, new InsertAnnounce { Content = content, ChatContent = content, CircleTimes = circles });
    }

    /// <summary>
    /// Expects name and winnings, so "Ann_50" records Ann with 50 diamonds. Fewer than two pieces
    /// returns false, which makes the caller skip the item entirely.
    /// </summary>
    private bool QueueLuckyDiamond(RuCfgAnnouncementTab row, PK_SC_AnnouncementQueue.AnnouncementItemVo item)
    {
        var p = item.Paramters.Split('_');
        if (item.Paramters.Length == 0 || p.Length < 2) return false;
        var win = new LuckyDiamondParam { AnnounceId = row.Id, PlayerGUID = item.RoleID, PlayerName = p[0], GetDiamond = Number(p[1]) };
        _luckyDiamonds.Enqueue(win);
        // One win enters per call, so dropping a single oldest entry is enough to hold the limit;
        // the event goes out after the record is up to date.
        if (_luckyDiamonds.Count > MaxLuckyDiamonds) _luckyDiamonds.Dequeue();
        SendDataEvent(new LuckyDiamondRefresh { Param = win });
        return true;
    }

    /// <summary>Builds the item into its queue; false when nothing was queued, so no toast shows.</summary>
    private bool Build(AnnouncementCfgType kind, RuCfgAnnouncementTab row, PK_SC_AnnouncementQueue.AnnouncementItemVo item)
    {
        // This first switch returns for the kinds that don't start with a player's name; the
        // others fall through to the shared name and parameter split below.
        switch (kind)
        {
            case AnnouncementCfgType.Insert or AnnouncementCfgType.BattlefieldRefreshBox or AnnouncementCfgType.BattlefieldRefreshMonster
                or AnnouncementCfgType.FamilyBattleEnd or AnnouncementCfgType.FamilyWarSignUp or AnnouncementCfgType.FamilyWarOpen:
                _insertAnnouncements.Add(new InsertAnnounce
                {
                    Content = row.AnnouncementContent ?? "", ChatContent = row.ChatContent ?? "", IsBattleGroud = row.IsBattleGround,
                    CircleTimes = row.CycleTimes, ChatType = row.ShowChannelType, IsShowTop = row.IsShowOnTop, AnnouncementTab = row,
                });
                return true;
            case AnnouncementCfgType.ScoopBossShow or AnnouncementCfgType.KillScoopBoss:
                return BuildScoopBoss(kind, row, item);
            // Each step guards the next: empty text, a non-number or an unknown map id gives false
            // and queues nothing.
            case AnnouncementCfgType.FamilyWarEnemyOccupyPersent or AnnouncementCfgType.FamilyWarEnemyOccupy or AnnouncementCfgType.FamliyWarOurOccupy:
                return item.Paramters.Length > 0 && int.TryParse(item.Paramters, out var mapId) && MainMapRow(mapId) is { } map
                    && QueueFormatted(row, map.MapName ?? "");
            case AnnouncementCfgType.OutGroundBossRefresh:
                return item.Paramters.Length > 0 && BuildBossRefresh(row, item.Paramters);
        }
        if (item.Paramters.Length == 0) return false;
        var underscore = item.Paramters.IndexOf('_');
        // Only the first underscore splits: "Ann_12_3" gives the name "Ann" and the parameter
        // "12_3", which then fails the number parsing below and stays as text.
        var name = underscore >= 0 ? item.Paramters[..underscore] : item.Paramters;
        var announce = new AnnounceItem
        {
            Id = item.AnnouceId, PlayerGUID = item.RoleID, IsBattleGroud = row.IsBattleGround, Content = name, ChatContent = name,
            Param = underscore >= 0 ? item.Paramters[(underscore + 1)..] : "",
        };
        switch (kind)
        {
            // Both kinds look the id up among fashions; if no row matches, the parameter keeps the
            // number as text and ItemID stays 0.
            case AnnouncementCfgType.GetFashion or AnnouncementCfgType.GetItem:
                if (int.TryParse(announce.Param, out var fashionId)
                    && Table<RuCfgFashion>()?.TryGetTab(fashionId) is RuCfgFashionTab fashion)
                    (announce.ItemID, announce.Param) = (fashion.NeedMateID, fashion.FashionName ?? "");
                break;
            case AnnouncementCfgType.BattleFieldBossDead or AnnouncementCfgType.OutGroundBossDead or AnnouncementCfgType.BattleFieldBossFamilyKill:
                if (int.TryParse(announce.Param, out var monster))
                {
                    // The id is kept even when the monster has no row; the name is then empty and
                    // the item still queues.
                    announce.MonsterID = monster;
                    announce.Param = MonsterName(monster);
                }
                break;
            case AnnouncementCfgType.FirstCharge:
                if (int.TryParse(announce.Param, out var job)) announce.Param = FirstChargeItemName((RuCharJob)job, announce.Param);
                break;
            case AnnouncementCfgType.FirstTimeGetPet:
                if (int.TryParse(announce.Param, out var partnerId))
                {
                    // An unknown partner is logged, but the item is still queued with its number
                    // as the parameter.
                    if (Row<RuCfgPartnerMain, RuCfgPartnerMainTab>(RuCfgPartnerMain.Id, partnerId) is { } partner)
                        (announce.Param, announce.ItemID) = (partner.Name, partner.Id);
                    else KaDebug.LogError("Cannot find parternerTab,maybe AnnoucementTab error,maybe parternerTab error");
                }
                break;
            case AnnouncementCfgType.KillFamilyBoss or AnnouncementCfgType.GetMount or AnnouncementCfgType.GetWing or AnnouncementCfgType.GetMagicObject
                or AnnouncementCfgType.GetSpecialWeapon or AnnouncementCfgType.GetIllusion:
                if (int.TryParse(announce.Param, out var owned))
                {
                    // Unlike the kinds above, a numeric id that yields no name drops the item, so
                    // neither the entry nor its toast appears.
                    if (OwnedName(kind, owned) is not { } ownedName) return false;
                    announce.Param = ownedName;
                }
                break;
            case AnnouncementCfgType.ActivateWelfare:
                announce.Param = announce.Param switch
                {
                    "7" => RuUITools.GetLanguage("UIMain_Welfare1"),
                    "6" => RuUITools.GetLanguage("UIMain_Welfare2"),
                    "5" => RuUITools.GetLanguage("UIMain_Welfare3"),
                    var other => other,
                };
                break;
            default:
                // The '#' is sought in the full parameters and overrides the underscore split:
                // "Ann_5#Sword" keeps the name "Ann" but the parameter becomes "Sword".
                var hash = item.Paramters.IndexOf('#');
                if (hash >= 0) announce.Param = item.Paramters[(hash + 1)..];
                break;
        }
        _announcements.Add(announce);
        return true;
    }

    /// <summary>A boss-hunt item with too few pieces is skipped alone; the items after it still play, sorted.</summary>
    private bool BuildScoopBoss(AnnouncementCfgType kind, RuCfgAnnouncementTab row, PK_SC_AnnouncementQueue.AnnouncementItemVo item)
    {
        var p = KaStringConvert.StringToList<string>(item.Paramters, '_');
        var show = kind == AnnouncementCfgType.ScoopBossShow;
        // A sighting reads name, line, map and monster; a kill has no line and reads name, map and
        // monster. The count check protects the indexing below.
        if (p.Count < (show ? 4 : 3)) return false;
        var announce = new AnnounceItem { Id = item.AnnouceId, PlayerGUID = item.RoleID, IsBattleGroud = row.IsBattleGround, Content = p[0], ChatContent = p[0] };
        if (show)
        {
            announce.MonsterID = Number(p[3]);
            announce.Treasureparam = new TreasureParam { LineNum = p[1], MapName = MainMapName(Number(p[2])), BossName = MonsterName(announce.MonsterID) };
        }
        else
        {
            announce.MonsterID = Number(p[2]);
            announce.KillParam = new TreasureKillBossParam { MapName = MainMapName(Number(p[1])), BossName = MonsterName(announce.MonsterID) };
        }
        _announcements.Add(announce);
        return true;
    }

    /// <summary>A scrolling announcement of the row's texts with the given names in their places.</summary>
    private bool QueueFormatted(RuCfgAnnouncementTab row, params object[] names)
    {
        // ChatType, IsShowTop and AnnouncementTab aren't set here, so these entries keep the
        // defaults: World, true and null.
        _insertAnnouncements.Add(new InsertAnnounce
        {
            Content = Formatted(row.AnnouncementContent, names), ChatContent = Formatted(row.ChatContent, names), CircleTimes = row.CycleTimes,
            IsBattleGroud = row.IsBattleGround,
        });
        return true;
    }

    /// <summary>
    /// "120_7" means monster 120 on world map 7. Both lookups run before the result is decided, so
    /// a message wrong in both logs both errors; either one missing queues nothing.
    /// </summary>
    private bool BuildBossRefresh(RuCfgAnnouncementTab row, string parameters)
    {
        var p = parameters.Split('_');
        var monster = p.Length > 0 && int.TryParse(p[0], out var monsterId) ? Row<RuCfgMonster, RuCfgMonsterTab>(RuCfgMonster.Id, monsterId) : null;
        var map = p.Length > 1 && int.TryParse(p[1], out var mapId) ? Row<RuCfgWorldMap, RuCfgWorldMapTab>(RuCfgWorldMap.Id, mapId) : null;
        if (monster is null) KaDebug.LogError("Cannot find monstertab,maybe AnnoucementTab error,maybe monstertab error");
        if (map is null) KaDebug.LogError("Cannot find mapTab,maybe AnnoucementTab error,maybe mapTab error");
        return monster is not null && map is not null && QueueFormatted(row, monster.Name, map.Name);
    }

    // The first six charges' gift shows one item per profession; the last such gift row decides.
    private static string FirstChargeItemName(RuCharJob job, string param)
    {
        // These jobs get an empty name instead of the raw parameter that the fallback at the end
        // returns.
        if (job is RuCharJob.None or RuCharJob.Shooter or (RuCharJob)5) return "";
        var gifts = Table<RuCfgGiftBag>();
        foreach (int id in gifts?.GetTabKeys() ?? [])
        {
            if (gifts!.TryGetTab(id) is not { GiftType: RuGiftBagType.FirstSixCharge } gift) continue;
            // A job outside the Monk to Mage range is shown the Monk's item. A gift with no items,
            // or an unknown first item, leaves the name found so far.
            var shown = gift.ItemsFor(job is >= RuCharJob.Monk and <= RuCharJob.Mage ? job : RuCharJob.Monk);
            if (shown is [var first, ..] && Row<RuCfgItem, RuCfgItemTab>(RuCfgItem.Id, first.ItemId) is { } item) param = item.Name ?? "";
        }
        return param;
    }

    /// <summary>
    /// Build passes only the six kinds it lists, so the last arm stands for GetIllusion; a new kind
    /// added there needs its own arm here or it will be looked up as an illusion.
    /// </summary>
    private static string? OwnedName(AnnouncementCfgType kind, int id) => kind switch
    {
        AnnouncementCfgType.KillFamilyBoss => Row<RuCfgFamilyBoss, RuCfgFamilyBossTab>(RuCfgFamilyBoss.Id, id)?.Name,
        AnnouncementCfgType.GetMount => Row<RuCfgMountMain, RuCfgMountMainTab>(RuCfgMountMain.Id, id)?.Name,
        AnnouncementCfgType.GetWing => Row<RuCfgWingMain, RuCfgWingMainTab>(RuCfgWingMain.Id, id)?.Name,
        AnnouncementCfgType.GetMagicObject => Row<RuCfgTreasureMain, RuCfgTreasureMainTab>(RuCfgTreasureMain.Id, id)?.Name,
        AnnouncementCfgType.GetSpecialWeapon => Row<RuCfgWeaponMain, RuCfgWeaponMainTab>(RuCfgWeaponMain.Id, id)?.Name,
        _ => Row<RuCfgIllusion, RuCfgIllusionTab>(RuCfgIllusion.Id, id)?.Name,
    };

    /// <summary>
    /// A missing manager, table or row all come back as null, so callers need a single check.
    /// </summary>
    private static TTab? Row<TTable, TTab>(int configId, int id) where TTable : KaAssetConfig<TTab> where TTab : KaCfgTab, new() =>
        CfgManager?.GetConfig<TTable>(configId)?.TryGetTab(id);

    private static RuCfgMainMapTab? MainMapRow(int id) => Row<RuCfgMainMap, RuCfgMainMapTab>(RuCfgMainMap.Id, id);

    /// <summary>A row text with its names filled; a row whose placeholders do not fit them shows unfilled.</summary>
    internal static string Formatted(string? text, params object[] names) => string.IsNullOrEmpty(text) ? "" : RuUITools.Fill(text, names);

    /// <summary>
    /// Gives an empty string instead of null for an unknown monster, and logs it; MainMapName below
    /// does the same without logging.
    /// </summary>
    private static string MonsterName(int id)
    {
        if (Table<RuCfgMonster>()?.TryGetTab(id) is RuCfgMonsterTab monster) return monster.Name ?? "";
        KaDebug.LogError("Cannot find monstertab,maybe AnnoucementTab error,maybe monstertab error");
        return "";
    }

    private static string MainMapName(int id) => MainMapRow(id)?.MapName ?? "";

    /// <summary>
    /// Moves the items queued from <paramref name="from"/> on into place: highest priority first, equal priorities in
    /// their arrival order. The queue before them is in order already, so each new item only looks for its place.
    /// </summary>
    private void PlaceByPriority(RuCfgAnnouncement? table, int from)
    {
        // Without a table or row the priority is 0, so such an item goes behind those with a
        // positive one.
        int Priority(AnnounceItem a) => table?.TryGetTab(a.Id)?.Priority ?? 0;
        for (int i = from; i < _announcements.Count; i++)
        {
            var item = _announcements[i];
            // With priorities 5, 3, 3 waiting, a new 4 walks back past both 3s and stops at index
            // 1, giving 5, 4, 3, 3. The comparison must stay strict: a new 3 doesn't pass its
            // equals, which preserves arrival order.
            int priority = Priority(item), place = i;
            while (place > 0 && Priority(_announcements[place - 1]) < priority) place--;
            if (place == i) continue;
            // The target lies before the item's old index, so removing it first doesn't shift the
            // place where it goes in.
            _announcements.RemoveAt(i);
            _announcements.Insert(place, item);
        }
    }
}

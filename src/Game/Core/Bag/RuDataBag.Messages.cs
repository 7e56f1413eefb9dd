/*
 * Keeps the bag's lists in step with the server. SubscribeMessages ties each message to a handler;
 * a handler first changes the bag's state, either replacing a list or merging entries by Bagindex,
 * and then raises events so panels and marks read the new contents. Consumables and equipment also
 * collect what is new during a merge and pass it to DealNewEquipOrGiftBox. Preset changes travel
 * both ways: ChangePreset queues the request, and OnChangePreSet applies it when the answer
 * arrives.
 */
using Game.Core.Player;
using ItemStack = Game.Core.Bag.PK_SC_BagItemsInfo.ItemsInfoVo;

namespace Game.Core.Bag;

// What the server pushes into the bag, and its answers to the bag's own requests.
public partial class RuDataBag
{
    /// <summary>
    /// An UpdateType of 1 replaces the whole list; any other value is merged entry by entry.
    /// </summary>
    private const sbyte FullUpdate = 1;
    private const int SoundEquip = 503202, SoundUnEquip = 503201;
    /// <summary>
    /// OnBagSort loads this into BagSortCD and Update counts it down by frame time. The last step
    /// can end a little below zero, so test for "&gt; 0", not for equality with zero.
    /// </summary>
    private const float SortCoolDownSeconds = 10f;

    /// <summary>
    /// Follows EventBagChangeSuccess when a resolve succeeds.
    /// </summary>
    public sealed class EventEquipResolveSuccess : KaDataEvent;
    /// <summary>A growth's red point on the bag's pages may have changed (raised by the growth modules).</summary>
    public sealed class EventGrowthMarksChange : KaDataEvent;
    /// <summary>An equipment part was refined (raised by the refine module).</summary>
    public sealed class EventEquipPartsRefined : KaDataEvent;
    /// <summary>
    /// Raised after BagSortCD is set, so a listener already sees the cool-down running.
    /// </summary>
    public sealed class EventBagSortSuccess : KaDataEvent;
    public sealed class EventForgeEquipSuccess : KaDataEvent;

    public sealed class EventUseItemSuccess : KaDataEvent
    {
        public int ItemId;
        public int ItemNum;
    }

    /// <summary>
    /// Raised before the player's fight power is recounted.
    /// </summary>
    public sealed class EventUnLoadEquipmentSuccess : KaDataEvent
    {
        public RuEquipPart EquipPartVo;
    }

    /// <summary>
    /// Raised after PresetIndexDic took the new index and, for the main interface, before the fight
    /// power recount.
    /// </summary>
    public sealed class EventChangePresetSuccess : KaDataEvent
    {
        public RuPresetFunction FuncID;
        public int PresetIndex;
    }

    public sealed class EventBuyWheelSuccess : KaDataEvent
    {
        public RewardItem GetItem = new();
    }

    /// <summary>Binds a game function to a preset.</summary>
    public sealed class OpChangePreset : KaDataOperate
    {
        public RuPresetFunction FuncID;
        /// <summary>
        /// Sent as an sbyte. GetCurRoleEquips answers an index that no held preset has with all
        /// parts empty.
        /// </summary>
        public int PresetIndex;
    }

    // Each change reply answers the oldest change still waiting, so two changes in flight each apply their own.
    private readonly Queue<OpChangePreset> _presetChangesInFlight = new();

    private void SubscribeMessages()
    {
        OnSuccess<PK_SC_BagItemsInfo>(OnBagItemsInfo);
        OnSuccess<PK_SC_BagEquipsInfo>(OnBagEquipsInfo);
        OnSuccess<PK_SC_ResolveItem>(_ =>
        {
            // The resolve reply changes no list here; pieces leave the bag through the equipment
            // merge.
            SendDataEvent(new EventBagChangeSuccess());
            SendDataEvent(new EventEquipResolveSuccess());
        });
        OnSuccess<PK_SC_EquipBoxInfo>(OnEquipBoxInfo);
        OnSuccess<PK_SC_UseItem>(msg => SendDataEvent(new EventUseItemSuccess { ItemId = msg.ItemId, ItemNum = msg.UseNum }));
        OnSuccess<PK_SC_ItemEquip>(OnItemEquip);
        OnSuccess<PK_SC_ItemUnEquip>(OnItemUnEquip);
        // Registered with On, as OnChangePreSet and OnShowAwardList are, because these handlers
        // test IsSuccess themselves and act on a refusal too.
        On<PK_SC_BagSort>(OnBagSort);
        OnSuccess<PK_SC_CastingReelInfo>(msg =>
        {
            CurLearnReels.Clear();
            foreach (var reel in msg.CastingReelInfoList) CurLearnReels.Add(reel.ReelID);
        });
        OnSuccess<PK_SC_LearnReel>(OnLearnReel);
        OnSuccess<PK_SC_Casting>(msg =>
        {
            WantPanel(RuUIPanelType.UIPanelForgeReward, msg.Index);
            SendDataEvent(new EventForgeEquipSuccess());
            SendDataEvent(new EventRefreshForgingMark());
        });
        OnSuccess<PK_SC_PreSetInfo>(OnPreSetInfo);
        On<PK_SC_ChangePreSet>(OnChangePreSet);
        On<PK_SC_ShowAwardList>(OnShowAwardList);
        OnSuccess<PK_SC_OpenTreasureMap>(ProcessMsg);
        OnSuccess<PK_SC_ReqEquipmentDetail>(msg => OnOperate(new OpShowEquipOthersInfo
        {
            OtherEquip = msg.EquipsInfoVo, CharJob = msg.RoleProf, ShowOtherRefinePartId = -1, ShowOtherStoneIds = [0, 0, 0], IsCompare = false,
        }));
        OnSuccess<PK_SC_BuyWheel>(msg => SendDataEvent(new EventBuyWheelSuccess
        {
            GetItem = new RewardItem { BagType = (sbyte)msg.BagType, BagIndex = msg.BagIndex, ItemNum = msg.ItemNum },
        }));
    }

    /// <summary>
    /// Only a merge of consumables looks for new items; a full list is taken as it is. Whatever the
    /// bag type, the refresh and forging mark events close the handling, after the lists have
    /// changed.
    /// </summary>
    private void OnBagItemsInfo(PK_SC_BagItemsInfo msg)
    {
        bool full = msg.UpdateType == FullUpdate;
        switch (msg.BagType)
        {
            case RuItemBagType.Material:
                if (full) Replace(_materials, msg.ItemsInfoList);
                else foreach (var stack in msg.ItemsInfoList) MergeStack(_materials, stack, null);
                SendDataEvent(new EventBagChangeSuccess());
                Data<RuDataPlayer>()?.SendDataEvent(new RuDataPlayer.EventSpecialValueChange());
                break;
            case RuItemBagType.Consume:
                if (full) Replace(_consumables, msg.ItemsInfoList);
                else
                {
                    var fresh = new List<RewardItem>();
                    // The callback runs before the list changes, so it can still compare the old
                    // count with the incoming one.
                    foreach (var stack in msg.ItemsInfoList) MergeStack(_consumables, stack, (before, after) => NoteNewConsumable(before, after, fresh));
                    DealNewEquipOrGiftBox(fresh);
                }
                SendDataEvent(new EventBagChangeSuccess());
                break;
            case RuItemBagType.Reel:
                if (full) ReplaceReels(msg.ItemsInfoList);
                else foreach (var stack in msg.ItemsInfoList) MergeStack(_reels, stack, KeepReelIdsInStep);
                break;
        }
        SendDataEvent(new EventRefreshBag { RefreshType = msg.BagType });
        SendDataEvent(new EventRefreshForgingMark());
    }

    /// <summary>
    /// Refills the same list object, because the bag hands these lists out and panels follow them.
    /// </summary>
    private static void Replace<T>(KaObservableList<T> list, IEnumerable<T> records) => list.Reset(records);

    // Every local stack of the incoming slot is emptied or replaced; an unmatched stack is appended unless it is empty
    // or the list keeps only some kinds. The callback sees each match (local, incoming) and each append (null, incoming)
    // before the list changes.
    internal static void MergeStack(KaObservableList<ItemStack> stacks, ItemStack incoming, Action<ItemStack?, ItemStack>? onChange,
        Func<ItemStack, bool>? keeps = null)
    {
        bool matched = false;
        // Runs backwards so that RemoveAt does not make the loop skip the entry that slides into
        // the freed place.
        for (int i = stacks.Count - 1; i >= 0; i--)
        {
            if (stacks[i].Bagindex != incoming.Bagindex) continue;
            matched = true;
            onChange?.Invoke(stacks[i], incoming);
            // A table id below 1 means the slot is now empty.
            if (incoming.Tableid < 1) stacks.RemoveAt(i);
            else stacks[i] = incoming;
        }
        if (matched || incoming.Tableid < 1 || keeps?.Invoke(incoming) == false) return;
        onChange?.Invoke(null, incoming);
        stacks.Add(incoming);
    }

    /// <summary>
    /// A stack is new when it is appended or its count grows: 5 to 8 is noted, 5 to 5 or 5 to 3 is
    /// not. The entry carries only the place, not the number gained.
    /// </summary>
    private void NoteNewConsumable(ItemStack? before, ItemStack after, List<RewardItem> fresh)
    {
        if (after.Tableid < 1 || (before is not null && after.Num <= before.Num) || !CountsAsNew(after.Tableid)) return;
        fresh.Add(new RewardItem { BagType = (sbyte)RuItemBagType.Consume, BagIndex = after.Bagindex });
        IsHasNewConsumeItem = true;
    }

    // A gift box is news only when it opens at once and costs nothing.
    private static bool CountsAsNew(int itemId)
    {
        // An item without a row is not a gift box here, so it counts as new; a gift box without
        // its own row does not.
        if (ItemRow(itemId)?.ItemTypeV != RuItemSpecies.GiftBox) return true;
        var box = Table<RuCfgGiftBox>()?.TryGetTab(itemId);
        if (box is null)
        {
            KaDebug.LogError("No gift box row {0}", itemId);
            return false;
        }
        return box.Time <= 0 && box.MoneyType == 0;
    }

    /// <summary>
    /// Rebuilds both id lists along with the stacks. AllReels stays empty when the reel table is
    /// not available.
    /// </summary>
    private void ReplaceReels(IEnumerable<ItemStack> stacks)
    {
        _reels.Reset(stacks);
        CurRoleReels.Clear();
        foreach (var stack in _reels) CurRoleReels.Add(stack.Tableid);
        AllReels.Clear();
        if (Table<RuCfgReel>() is { } table)
            AllReels.AddRange(table.GetTabKeys());
    }

    /// <summary>
    /// Keeps one id per stack. Remove takes out a single occurrence, so with [7, 7] emptying one
    /// slot leaves [7]. A replaced id moves to the end: [7, 9] with 7 turned into 8 becomes [9, 8],
    /// so positions here do not match those in the reel list.
    /// </summary>
    private void KeepReelIdsInStep(ItemStack? before, ItemStack after)
    {
        if (before is not null) CurRoleReels.Remove(before.Tableid);
        if (after.Tableid > 0) CurRoleReels.Add(after.Tableid);
    }

    private void OnBagEquipsInfo(PK_SC_BagEquipsInfo msg)
    {
        bool full = msg.UpdateType == FullUpdate;
        if (msg.BagType == RuItemBagType.Equip)
        {
            if (full)
            {
                // A full list marks nothing as new and skips the merge and its announcements.
                Replace(_bagEquips, msg.EquipsInfoList);
                SendDataEvent(new EventBagChangeSuccess());
                return;
            }
            MergeBagEquips(msg.EquipsInfoList);
        }
        else if (msg.BagType == RuItemBagType.EquipBox)
        {
            // Box changes raise no event here; OnItemEquip and OnItemUnEquip announce them.
            if (full) Replace(_boxEquips, msg.EquipsInfoList);
            else foreach (var piece in msg.EquipsInfoList) MergeEquip(_boxEquips, RuItemBagType.EquipBox, piece, null);
        }
    }

    private void MergeBagEquips(IEnumerable<RuNetstEquipsInfo> pieces)
    {
        var fresh = new List<RewardItem>();
        bool sawNew = false;
        foreach (var piece in pieces)
            MergeEquip(_bagEquips, RuItemBagType.Equip, piece, appended =>
            {
                // A piece taken off comes back into the bag while the box still lists the same
                // Itemguid, so it is not new. This works only if the bag message is handled before
                // the box drops the piece.
                if (appended && _boxEquips.Exists(worn => worn.Itemguid == piece.Itemguid)) return;
                // Replaced pieces are passed on as well, but only appended ones enter NewEquipGuid
                // and raise the refresh event.
                fresh.Add(new RewardItem { BagType = (sbyte)RuItemBagType.Equip, BagIndex = piece.Bagindex });
                if (!appended) return;
                NewEquipGuid.Add(piece.Itemguid);
                sawNew = true;
            });
        if (sawNew) SendDataEvent(new EventNewEquipRefresh());
        DealNewEquipOrGiftBox(fresh);
        SendDataEvent(new EventBagChangeSuccess());
    }

    // The callback hears each replaced entry (false) and an appended piece (true).
    private void MergeEquip(KaObservableList<RuNetstEquipsInfo> list, RuItemBagType bagType, RuNetstEquipsInfo piece, Action<bool>? onStored)
    {
        // The list and the bag type must name the same bag: the lookup and the removal go by type,
        // the replacement by list.
        if (GetBagEquip(piece.Bagindex, bagType) is not null)
        {
            if (piece.Tableid < 1)
            {
                RemoveBagEquip(piece.Bagindex, bagType);
                return;
            }
            for (int i = 0; i < list.Count; i++)
            {
                if (list[i].Bagindex != piece.Bagindex) continue;
                list[i] = piece;
                onStored?.Invoke(false);
            }
            return;
        }
        // Box index -1 marks an empty part in a preset, so a stored piece with that index would
        // appear worn on every empty part.
        if (piece.Tableid < 1 || piece.Bagindex < 0) return;
        list.Add(piece);
        onStored?.Invoke(true);
    }

    private void OnEquipBoxInfo(PK_SC_EquipBoxInfo msg)
    {
        // A preset's index is its place in the message, so the list is rebuilt in that order.
        _presetEquips.Clear();
        foreach (var list in msg.EquipBoxListVo)
        {
            var slots = new short[PartCount];
            // Indices beyond PartCount are dropped.
            Array.Copy(list.BagIndex, slots, Math.Min(list.BagIndex.Length, PartCount));
            _presetEquips.Add(slots);
        }
    }

    private void OnItemEquip(PK_SC_ItemEquip msg)
    {
        // The reply names only the preset and part; the piece comes from the preset's slots and
        // the box, which must already hold the change. Null means the part is out of range or
        // empty, and the event then carries id 0.
        var worn = (int)msg.Equippart is >= 0 and < PartCount ? GetCurRoleEquips(msg.Preset)[(int)msg.Equippart] : null;
        if (worn is null) KaDebug.LogError("Never Get Here");
        KaGame.Instance.AudioManager?.PlayUI(SoundEquip);
        SendDataEvent(new EventEquipEquipmentSuccess { EquipPartVo = msg.Equippart, EquipId = worn?.Tableid ?? 0 });
        SendDataEvent(new EventEquipmentChange());
        var player = Data<RuDataPlayer>();
        player?.RecountFightPower();
        player?.PassiveSkillTipsShow();
        // A piece stops being new once worn; the refresh goes out only if it was still marked.
        if (worn is not null && NewEquipGuid.Remove(worn.Itemguid)) SendDataEvent(new EventNewEquipRefresh());
    }

    private void OnItemUnEquip(PK_SC_ItemUnEquip msg)
    {
        SendDataEvent(new EventUnLoadEquipmentSuccess { EquipPartVo = msg.Equippart });
        SendDataEvent(new EventEquipmentChange());
        KaGame.Instance.AudioManager?.PlayUI(SoundUnEquip);
        var player = Data<RuDataPlayer>();
        player?.RecountFightPower();
        player?.PassiveSkillTipsShow();
    }

    // The cool-down starts whatever the answer; only a sort that happened is announced.
    private void OnBagSort(PK_SC_BagSort msg)
    {
        BagSortCD = SortCoolDownSeconds;
        if (msg.IsSuccess) SendDataEvent(new EventBagSortSuccess());
    }

    private void OnLearnReel(PK_SC_LearnReel msg)
    {
        // ReelLevelUp is the id stored, once, and not when Reel is 0. The event is sent in either
        // case.
        if (!CurLearnReels.Contains(msg.ReelLevelUp) && msg.Reel != 0) CurLearnReels.Add(msg.ReelLevelUp);
        SendDataEvent(new EventLearnReelSuccess { LearnReelId = msg.Reel, NextReelId = msg.ReelLevelUp });
    }

    private void OnPreSetInfo(PK_SC_PreSetInfo msg)
    {
        PresetIndexDic.Clear();
        // For a function listed twice the first entry wins.
        foreach (var pair in msg.PreSetInfoList) PresetIndexDic.TryAdd((RuPresetFunction)pair.FunctionID, pair.PresetID);
        // Update fills the dictionary only when it is empty, so functions the server left out must
        // get preset 0 here.
        for (var function = RuPresetFunction.MainInterface; function < RuPresetFunction.Max; function++)
        {
            if (PresetIndexDic.ContainsKey(function)) continue;
            KaDebug.LogWarning("PresetDic Error!! Cannot Find " + function);
            PresetIndexDic[function] = 0;
        }
    }

    /// <summary>Sends a preset change and remembers it until its answer comes.</summary>
    private void ChangePreset(OpChangePreset op)
    {
        // Queued before sending, so the answer finds its request waiting.
        _presetChangesInFlight.Enqueue(op);
        Send(new PK_CS_ChangePreSet { FunctionID = op.FuncID, PresetID = (sbyte)op.PresetIndex });
    }

    private void OnChangePreSet(PK_SC_ChangePreSet msg)
    {
        // Taken off the queue before the success test, because a refusal also answers a request.
        // With A and B in flight and A refused, A is dropped and the next answer applies B.
        if (!_presetChangesInFlight.TryDequeue(out var change))
        {
            KaDebug.LogError("Preset change answered with none asked");
            return;
        }
        if (!msg.IsSuccess) return;
        if (PresetIndexDic.ContainsKey(change.FuncID)) PresetIndexDic[change.FuncID] = change.PresetIndex;
        else KaDebug.LogError("Never Get Here!!");
        SendDataEvent(new EventChangePresetSuccess { FuncID = change.FuncID, PresetIndex = change.PresetIndex });
        // Only the main interface's preset affects the recount asked for here.
        if (change.FuncID == RuPresetFunction.MainInterface)
            Data<RuDataPlayer>()?.RecountFightPower();
    }

}

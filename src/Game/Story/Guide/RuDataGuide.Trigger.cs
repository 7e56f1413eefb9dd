/*
 * Picks the next guide from the chain in the guide table and starts it, queues it or reports it
 * finished. CheckAndBeginGuide arms a countdown that the module's Update advances; when it runs
 * out, TriggerGuide checks the game state, asks FindNextGuide for a row and decides what becomes
 * of it. A row that cannot start yet goes into the cached list, which Update empties one by one
 * once no panel is open. StartRuntime and EndRuntime own the single running guide, and a finish
 * report returns as a server reply that arms the countdown again.
 */
using Game.Core.Town;
using Game.Platform;
using Game.Scene.Battle;

namespace Game.Story;

/// <summary>When the next guide may start, which one it is, and starting and ending it.</summary>
public partial class RuDataGuide
{
    private const int LoadingPanel = (int)RuUIPanelType.UIPanelLoading;
    private const int BagGuide = 5, GemstoneGuide = 33;

    /// <summary>Restarts the 8-frame countdown: the trigger runs 8 frames after the last call.</summary>
    public void CheckAndBeginGuide(string reason)
    {
        Log("CheckAndBeginGuide :" + reason);
        // Update starts a waiting guide itself, so no new search is armed while one is queued.
        if (_cacheGuides.Count > 0)
        {
            Log("guide cache is not empty,skip check next guide");
            return;
        }
        _delayFrame ??= new KaDelayFrame(TriggerDelayFrames, TriggerGuide);
        _delayFrame.Forbid();
        _delayFrame.Begin();
    }

    /// <summary>Whether a panel is shown; the guide's runtimes ask through here too.</summary>
    protected internal virtual bool IsPanelShown(int panelType) => Game.UIManager?.IsShow(panelType) ?? false;

    /// <summary>The entry of the gemstone panel a gem guide points at; null when no gemstone panel answers.</summary>
    protected internal virtual string? GemEntry(bool inlay)
    {
        // The answer is read straight after sending, so a panel must fill in Entry while it
        // handles the event; unanswered, it stays null.
        var ask = new EventGemEntryAsked { Inlay = inlay };
        SendDataEvent(ask);
        return ask.Entry;
    }

    /// <summary>Scrolls the gemstone panel's combine list to its end; false when no gemstone panel answers.</summary>
    protected internal virtual bool ScrollGemCombineList()
    {
        var scroll = new EventGemCombineScroll();
        SendDataEvent(scroll);
        return scroll.Scrolled;
    }

    protected virtual bool IsNoPanelOpen() => RuPanelSets.AnyPanelHide(false);

    private static RuDungeonType BattleDungeonType =>
        Data<RuDataBattle>()?.DungeonType ?? RuDungeonType.None;

    private static bool IsOpenWorldBattle => BattleDungeonType is RuDungeonType.BattleGround or RuDungeonType.BottingGround;

    /// <summary>
    /// In town an open panel blocks the trigger, while missing town data does not. Remote battle
    /// passes only for the two open-world dungeon types, and there TriggerGuide starts nothing.
    /// </summary>
    public bool IsCanTriggerGuide()
    {
        if (!IsShowGuide) return false;
        if (!_isInit)
        {
            Log("dataguide not init");
            return false;
        }
        if (Data<RuDataTown>() is { } town
            && (town.IsShowingPanel || town.GetDynamicPanels().Count > 0))
        {
            Log("IsShowingPanel skip trigger guide");
            return false;
        }
        var state = GameState;
        if (state == KaFsmStateType.Town) return true;
        if (state == KaFsmStateType.BattleRemote && IsOpenWorldBattle) return true;
        Log("can not trigger guide as not in town");
        return false;
    }

    public void TriggerGuide()
    {
        Log("try trigger guide");
        if (!IsCanTriggerGuide()) return;
        if (FindNextGuide() is not { } row)
        {
            Log("no guide can trigger");
            return;
        }
        // Only a report goes out here. The guide counts as finished when the server's success
        // reply reaches SaveGuide, which also arms the search for the guide after it.
        if (IsCanSkipGuide(row))
        {
            Log("skip guide directly id = " + row.Id);
            SendFinishMsg(row.Id);
            return;
        }
        // No runtime is started here, since Update ends a running guide as soon as the state is
        // not Town; the player gets the new-module alert at most.
        if (GameState == KaFsmStateType.BattleRemote && IsOpenWorldBattle)
        {
            if (Data<RuDataBattle>()?.IsExpGround() != true) SendDataEvent(new ShowNewModuleAltert());
            return;
        }
        // These two guides can begin over their own open panel, guide 5 at step index 1 and guide
        // 33 at index 2, so they skip the queue and replace a running guide.
        if (row.Id == BagGuide && IsPanelShown(GuideKinds.BagPanel) || row.Id == GemstoneGuide && IsPanelShown(GuideKinds.GemstonePanel))
        {
            StartRuntime(row);
        }
        else if (IsGuideRunning)
        {
            Log("other guide is running  as guide to cache id = " + row.Id);
            // An id is queued once, however often the trigger runs while the guide waits.
            if (!_cacheGuides.Contains(row.Id)) _cacheGuides.Add(row.Id);
        }
        else if (IsNoPanelOpen())
        {
            StartRuntime(row);
        }
        else if (!_cacheGuides.Contains(row.Id))
        {
            Log("other panel is openging, add guide to can cache id = " + row.Id);
            _cacheGuides.Add(row.Id);
        }
    }

    /// <summary>Walks the chain from the first row: the first guide neither finished nor running decides alone.</summary>
    public RuCfgGuideTab? FindNextGuide()
    {
        if (_guideTable is null || _guideTable.GetTabKeys().Count == 0) return null;
        var row = _guideTable.TryGetTab(_guideTable.GetTabKeys()[0]);
        // The bound stops a chain that loops back on itself: with 3 rows, at most 4 are looked at.
        for (int walked = 0; row is not null && walked <= _guideTable.GetTabCount(); walked++)
        {
            // A failed condition ends the search: with guide 1 finished and guide 2 not ready, the
            // result is null even if guide 3 could start. The running guide is passed over, so its
            // successor can be found and queued.
            if (!IsGuideComplete(row) && row.Id != GetGuideType) return CheckTriggerConditions(row) ? row : null;
            // A NextStep of -1 closes the chain; another id without a row is logged and ends the
            // loop.
            if (row.NextStep == -1) return null;
            row = _guideTable.TryGetTab(row.NextStep);
            if (row is null) KaDebug.LogError("guidetab is null");
        }
        return null;
    }

    public void SendFinishMsg(int guideId)
    {
        Send(new PK_CS_FinishGuide { GuideID = guideId });
        PlatformSDK.Instance?.TiGuideEnd(guideId);
    }

    public void StartRuntime(RuCfgGuideTab row)
    {
        if (_guideRuntime is not null) EndRuntime(false);
        Log("begin guide id= " + row.Id);
        // The field is set before Begin, so an EndRuntime call made during Begin finds this
        // runtime.
        _guideRuntime = CreateGuideRuntime(row);
        _guideRuntime.Begin();
    }

    /// <summary>The runtime of the row's kind: the guides that need their own, by id, and the generic steps for the rest.</summary>
    protected virtual GuideRuntime CreateGuideRuntime(RuCfgGuideTab row) => row.Id switch
    {
        3 => new GuideRuntimeStoryMap2(this, row),
        4 => new GuideRuntimeBag(this, row),
        5 => new GuideRuntimeStrongWeapon(this, row),
        7 => new GuideRuntimeFuWen(this, row),
        8 => new GuideRuntimeFirstCharge(this, row),
        14 => new GuideRuntimeArena(this, row),
        15 => new GuideRuntimeLiLian(this, row),
        18 => new GuideRuntimeSingleSecret(this, row),
        19 => new GuideRuntimeMultiSecret(this, row),
        23 => new GuideRuntimePVP(this, row),
        28 => new GuideRuntimeVIP(this, row),
        32 => new GuideRuntimeDiamodCombine(this, row),
        33 => new GuideRuntimeDiamondInlay(this, row),
        34 => new GuideRuntimeRide(this, row),
        39 => new GuideRuntimeTowerMap(this, row),
        _ => new GuideRuntime(this, row),
    };

    public void EndRuntime(bool isNormalExit)
    {
        if (_guideRuntime is not { } runtime) return;
        // Cleared before End runs, so a nested EndRuntime returns at once and no guide counts as
        // running meanwhile.
        _guideRuntime = null;
        runtime.End(isNormalExit);
        if (isNormalExit) Log("complete guide id = " + runtime.GuideID);
    }

    public void BreakGuide()
    {
        // Once no guide runs and no panel is open, Update clears this flag and calls
        // CheckAndBeginGuide.
        isBreakGuide = true;
        Log("breaking----------------");
        EndRuntime(false);
    }
}

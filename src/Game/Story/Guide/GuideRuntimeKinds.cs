using Game.Config;
using Game.Features.Activities;
using Game.Features.Bag;
using Game.Features.Player;
using Game.Features.Refine;
using Game.Framework;

namespace Game.Story;

/// <summary>Guide 3: the story-map guide begins again once the bag, opened while it waited, closes.</summary>
public sealed class GuideRuntimeStoryMap2(RuDataGuide dataGuide, RuCfgGuideTab row) : GuideRuntime(dataGuide, row)
{
    public bool IsBagShowing;

    protected override void BeforeBeginGuide()
    {
        base.BeforeBeginGuide();
        IsBagShowing = false;
    }

    protected override void AfterUpdate()
    {
        if (IsBagShowing)
        {
            if (!IsPanelShown(GuideKinds.BagPanel)) Begin();
        }
        else if (State == StepState.WaitComplete && IsPanelShown(GuideKinds.BagPanel))
        {
            IsBagShowing = true;
        }
    }
}

/// <summary>Guide 5: starts over the open bag at its second step and leaves the other panels open.</summary>
public sealed class GuideRuntimeStrongWeapon(RuDataGuide dataGuide, RuCfgGuideTab row) : GuideRuntime(dataGuide, row)
{
    protected override void BeforeBeginGuide()
    {
        GuideHelper.SetMainPanel();
        CloseStoryDialog();
    }

    public override int GetStartStep() => IsPanelShown(GuideKinds.BagPanel) ? 1 : base.GetStartStep();
}

/// <summary>Guide 7: the screen is locked while the guide waits for its control.</summary>
public sealed class GuideRuntimeFuWen(RuDataGuide dataGuide, RuCfgGuideTab row) : GuideRuntime(dataGuide, row)
{
    protected override void AfterUpdate() => GuideUI?.LockScreen(State == StepState.PrePare);
}

/// <summary>Guides 8 and 28: open the charge panel (or the VIP panel) and move on whenever it is not shown.</summary>
public class GuideRuntimeChargePanel(RuDataGuide dataGuide, RuCfgGuideTab row, bool vipOnceCharged) : GuideRuntime(dataGuide, row)
{
    private int _panel;

    private static int ChargeCount =>
        KaGame.Instance.DataManager?.TryGetData<RuDataPlayer>((int)RuDataType.Player)?.ChargeCount ?? 0;

    protected override void OnBeginGuide()
    {
        SetCurStep(0);
        bool isFirstCharge = ChargeCount < 1;
        if (!vipOnceCharged && !isFirstCharge)
        {
            _panel = 0;
            WalkThrough();
            return;
        }
        RuDataGuide.Log("open first chargepanel");
        _panel = isFirstCharge ? GuideKinds.FirstChargePanel : GuideKinds.VipPanel;
        KaGame.Instance.UIManager?.Show(_panel, null);
    }

    protected override void OnUpdate()
    {
        if (_panel == 0 || !IsPanelShown(_panel)) NextStep();
    }

    // A player who already charged goes straight through the steps.
    private void WalkThrough()
    {
        while (IsRunning && State != StepState.WaitComplete && CurStep >= 0 && CurStep < Steps.Count) NextStep();
    }
}

public sealed class GuideRuntimeFirstCharge(RuDataGuide dataGuide, RuCfgGuideTab row) : GuideRuntimeChargePanel(dataGuide, row, false);

public sealed class GuideRuntimeVIP(RuDataGuide dataGuide, RuCfgGuideTab row) : GuideRuntimeChargePanel(dataGuide, row, true);

/// <summary>Guide 4: without the equipment it waits for, the copied bag button opens the bag and skips to the sixth step.</summary>
public sealed class GuideRuntimeBag : GuideRuntime
{
    private const string BagButton = "BtnBag";
    private const string ItemButton = "ItemBtn";
    private const int StepBeforeBag = 4;

    public GuideRuntimeBag(RuDataGuide dataGuide, RuCfgGuideTab row) : base(dataGuide, row) => _OnCustomCloneBtnClick = OnBagClick;

    private static RuDataBag? Bag => KaGame.Instance.DataManager?.TryGetData<RuDataBag>((int)RuDataType.Bag);

    private void OnBagClick()
    {
        if (GetWidgetName() != BagButton || Bag?.IsContainNeedEquipment() == true)
        {
            DefaultCloneBtnClick();
            return;
        }
        Ui.RuUITools.ShowPanel(Ui.RuUIPanelType.UIPanelBagGroup, null);
        StepClear();
        SetCurStep(StepBeforeBag);
        NextStep();
    }

    public override string? GetWidgetName() => Step.EventWidget == ItemButton ? Bag?.GetNeedEquipmentString() ?? "" : base.GetWidgetName();
}

/// <summary>Guide 23: the copied time-limit toggle first brings the one-to-one fight into focus on the activities panel.</summary>
public sealed class GuideRuntimePVP : GuideRuntime
{
    private const string TimeLimitToggle = "ToggleTimeLimit";

    public GuideRuntimePVP(RuDataGuide dataGuide, RuCfgGuideTab row) : base(dataGuide, row) => _OnCustomCloneToggleClick = OnToggleClick;

    private void OnToggleClick()
    {
        if (GetWidgetName() == TimeLimitToggle)
            KaGame.Instance.DataManager?.TryGetData<RuDataActivities>((int)RuDataType.Activities)
                ?.SendDataEvent(new RuDataActivities.EventForcusActivity { ActivityType = RuActivityType.PVP1V1 });
        DefaultCloneToggleClick();
    }
}

/// <summary>The gem guides, which point at an entry the gemstone panel names and give up, finished, when it names none.</summary>
public abstract class GuideRuntimeGemstone(RuDataGuide dataGuide, RuCfgGuideTab row) : GuideRuntime(dataGuide, row)
{
    protected RuUIPanelGemstone? Gemstone => _dataGuide.GemstonePanel;

    /// <summary>The entry's name, logged; without one the guide ends, reported finished so it is not offered again.</summary>
    protected string EntryOrBreak(string name, string foundLine, string breakLine)
    {
        if (!string.IsNullOrEmpty(name))
        {
            RuDataGuide.Log(foundLine + name);
            return name;
        }
        RuDataGuide.Log(breakLine);
        StepClear();
        _dataGuide.EndRuntime(false);
        _dataGuide.SendFinishMsg(GuideID);
        return "";
    }
}

/// <summary>Guide 32: points at the combine entry the gemstone panel names, its list scrolled to the end.</summary>
public sealed class GuideRuntimeDiamodCombine(RuDataGuide dataGuide, RuCfgGuideTab row) : GuideRuntimeGemstone(dataGuide, row)
{
    private const string ItemToggle = "ToggleItem";

    public override string? GetWidgetName()
    {
        if (Step.EventWidget != ItemToggle) return base.GetWidgetName();
        if (Gemstone is not { } panel) return "";
        return EntryOrBreak(panel.GetComListName(), "realwidgetName:", "diamond can not combinem,break the guide");
    }

    public override void AfterFindSrcObj()
    {
        if (Step.EventWidget != ItemToggle || Gemstone is not { } panel) return;
        RuDataGuide.Log("guide combine ScrollComBottom");
        panel.ScrollComBottom();
    }
}

/// <summary>Guide 33: over the open gemstone panel it starts at its third step, closes nothing, and points at the inlay entry.</summary>
public sealed class GuideRuntimeDiamondInlay(RuDataGuide dataGuide, RuCfgGuideTab row) : GuideRuntimeGemstone(dataGuide, row)
{
    private const string FirstItem = "ItemTemplate0";

    public override int GetStartStep() => IsPanelShown(GuideKinds.GemstonePanel) ? 2 : base.GetStartStep();

    protected override void BeforeBeginGuide()
    {
        if (IsPanelShown(GuideKinds.GemstonePanel)) RuDataGuide.Log("ProcessBeforeBegin do nothing");
        else base.BeforeBeginGuide();
    }

    public override string? GetWidgetName()
    {
        if (Step.Widget != FirstItem) return base.GetWidgetName();
        if (Gemstone is not { } panel) return "";
        return EntryOrBreak(panel.GetInlayListName(), "inlayListName:", "GetInlayListName is empty, break the guide");
    }
}

/// <summary>
/// The activity guides: a touch of the copied activity button opens the activities panel on the guide's activity
/// instead of the button's own action; the real actions kept for the copy are dropped either way.
/// </summary>
public abstract class GuideRuntimeActivityButton : GuideRuntime
{
    private const string ActivityButton = "BtnActivity";

    private readonly RuActivityType _activityType;

    protected GuideRuntimeActivityButton(RuDataGuide dataGuide, RuCfgGuideTab row, RuActivityType activityType, bool isToggle) : base(dataGuide, row)
    {
        _activityType = activityType;
        if (isToggle) _OnCustomCloneToggleClick = OnActivityClick;
        else _OnCustomCloneBtnClick = OnActivityClick;
    }

    private void OnActivityClick()
    {
        if (GetWidgetName() == ActivityButton)
        {
            Ui.RuUITools.ShowPanel(Ui.RuUIPanelType.UIPanelActivities, _activityType);
            DropKeptActions();
        }
        else RunKeptActions();
        NextStep();
    }
}

/// <summary>Guide 14: the arena, reached through a copied toggle.</summary>
public sealed class GuideRuntimeArena(RuDataGuide dataGuide, RuCfgGuideTab row) : GuideRuntimeActivityButton(dataGuide, row, RuActivityType.Arena, true);

/// <summary>Guide 15: the trial road.</summary>
public sealed class GuideRuntimeLiLian(RuDataGuide dataGuide, RuCfgGuideTab row) : GuideRuntimeActivityButton(dataGuide, row, RuActivityType.Lilian, false);

/// <summary>Guide 18: the single secret realm.</summary>
public sealed class GuideRuntimeSingleSecret(RuDataGuide dataGuide, RuCfgGuideTab row) : GuideRuntimeActivityButton(dataGuide, row, RuActivityType.SingleSecret, false);

/// <summary>Guide 19: the team secret realm.</summary>
public sealed class GuideRuntimeMultiSecret(RuDataGuide dataGuide, RuCfgGuideTab row) : GuideRuntimeActivityButton(dataGuide, row, RuActivityType.MultiSecret, false);

/// <summary>Guide 39: the tower.</summary>
public sealed class GuideRuntimeTowerMap(RuDataGuide dataGuide, RuCfgGuideTab row) : GuideRuntimeActivityButton(dataGuide, row, RuActivityType.TowerMap, false);

/// <summary>Guide 34: the mount guide, which runs as the generic steps do.</summary>
public sealed class GuideRuntimeRide(RuDataGuide dataGuide, RuCfgGuideTab row) : GuideRuntime(dataGuide, row);

/// <summary>The panels the guide kinds look at.</summary>
public static class GuideKinds
{
    public const int BagPanel = 700136, GemstonePanel = 700185, FirstChargePanel = 700124, VipPanel = 700186;
}

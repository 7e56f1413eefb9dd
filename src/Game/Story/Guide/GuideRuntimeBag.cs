using Game.Core.Bag;

namespace Game.Story;

/// <summary>Guide 4: without the equipment it waits for, the copied bag button opens the bag and skips to the sixth step.</summary>
public sealed class GuideRuntimeBag : GuideRuntime
{
    private const string BagButton = "BtnBag";
    private const string ItemButton = "ItemBtn";
    private const int StepBeforeBag = 4;

    public GuideRuntimeBag(RuDataGuide dataGuide, RuCfgGuideTab row) : base(dataGuide, row) => _OnCustomCloneBtnClick = OnBagClick;

    private static RuDataBag? Bag => KaGameServices.Data<RuDataBag>();

    private void OnBagClick()
    {
        if (GetWidgetName() != BagButton || Bag?.IsContainNeedEquipment() == true)
        {
            DefaultCloneBtnClick();
            return;
        }
        Tell(new RuPanelRequests.EventPanelRequest(RuUIPanelType.UIPanelBagGroup));
        StepClear();
        SetCurStep(StepBeforeBag);
        NextStep();
    }

    public override string? GetWidgetName() => Step.EventWidget == ItemButton ? Bag?.GetNeedEquipmentString() ?? "" : base.GetWidgetName();
}

namespace Game.Ui;

/// <summary>The resource ids of the UI sounds that panels play through the audio manager's UI layer.</summary>
public enum RuUISoundType
{
    Achieve = 503195,
    BtnActive = 503195,
    FunctionBack = 503196,
    BuyGoods = 503197,
    TakeOff = 503201,
    PutOn = 503202,
    MissionComplete = 503205,
    GetSuccess = 503210,
    ToggleSelect = 503211,
    Stretch = 503214,
    TabTap = 503216,
    BigWindowOpen = 503219,
    SmallWindowOpen = 503220,
    BattleStar = 503309,
    PartnerProgress = 503317,
    PartnerSkillUp = 503320,
    SanskritLevelup = 503323,
}

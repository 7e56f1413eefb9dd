namespace Game.Features.Shop;

/// <summary>
/// The question a panel asks when the hero is short of gold: its OK opens the gold exchange, the panels that asked
/// giving way to it first.
/// </summary>
public static class RuGoldExchange
{
    /// <param name="questionKey">The language key of the question, which says what the gold was for.</param>
    /// <param name="askers">The panels hidden before the exchange opens.</param>
    public static void Ask(string questionKey, params RuUIPanelType[] askers) =>
        RuUITools.ShowTwoBtnAskTips(null, () => Open(askers), RuUITools.GetLanguage("UI_Cancel"), RuUITools.GetLanguage("UI_OK"),
            RuUITools.GetLanguage(questionKey));

    private static void Open(RuUIPanelType[] askers)
    {
        foreach (var asker in askers) Framework.KaGame.Instance.UIManager?.Hide((int)asker);
        RuUITools.ShowPanel(RuUIPanelType.UIPanelGoldExchange, null);
    }
}

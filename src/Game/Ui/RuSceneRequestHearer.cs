using Game.Scene.Battle;

namespace Game.Ui;

/// <summary>Tells the player what the scene asks (<see cref="RuSceneRequests"/>): its toasts, questions, module panels and the end of a fight's panels.</summary>
public sealed class RuSceneRequestHearer : KaDataHearer
{
    public RuSceneRequestHearer()
    {
        Hears<RuSceneRequests.EventHint>(hint => RuUITools.ShowHintTipsByKey(hint.Key, hint.Args));
        Hears<RuSceneRequests.EventHintText>(hint => RuUITools.ShowHintTips(hint.Text));
        Hears<RuSceneRequests.EventAsk>(Ask);
        Hears<RuSceneRequests.EventModulePanel>(wanted => RuUITools.ShowGameModuleRelationPanel(wanted.Module, wanted.Cmd));
    }

    private static void Ask(RuSceneRequests.EventAsk ask)
    {
        var args = ask.ArgsAreKeys ? ask.TextArgs.Select(a => a is string { Length: > 0 } key ? RuUITools.GetLanguage(key) : a).ToArray() : ask.TextArgs;
        var text = args.Length == 0 ? RuUITools.GetLanguage(ask.TextKey) : RuUITools.GetLanguage(ask.TextKey, args);
        RuUITools.ShowTwoBtnAskTips(null, () => ask.OnConfirm(), RuUITools.GetLanguage(ask.LeftKey), RuUITools.GetLanguage(ask.RightKey), text);
    }
}

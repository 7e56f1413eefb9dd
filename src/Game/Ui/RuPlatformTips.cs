using Game.Platform;

namespace Game.Ui;

/// <summary>The SDK's payment results as the toolbox's passing tips.</summary>
public sealed class RuPlatformTips : IPlatformTips
{
    public void Tell(string text) => RuUITools.ShowHintTips(text);

    public void TellByKey(string key) => RuUITools.ShowHintTipsByKey(key);
}

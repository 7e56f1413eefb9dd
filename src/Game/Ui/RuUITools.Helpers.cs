using System.Globalization;
using System.Text.RegularExpressions;
using Engine.Rendering;
using Game.Core.Bag;

namespace Game.Ui;

// Time and number texts, typed names, screen positions, preset names, practice colours and the partner voice.
public static partial class RuUITools
{
    private static readonly Regex AllowedName = new("^[\u4e00-\u9fa5a-zA-Z0-9]+$", RegexOptions.Compiled);

    private static readonly string[] PracticeColorPairs =
    [
        "255_94_94_255;255_94_94_255", "159_249_9_255;162_255_17_255", "26_187_253_255;26_187_253_255", "184_98_255_255;184_98_255_255",
        "255_170_0_255;255_170_0_255",
    ];

    private static readonly (int Around, int Other)[] PracticeEffects = [(401190, 401192), (401194, 401196), (401198, 401200), (401202, 401204), (401206, 401208)];

    /// <summary>
    /// "hh:mm:ss" from an hour on (whole hours, unbounded, since hours taken modulo 60 would show sixty hours left as
    /// nothing left), "mm:ss" from a minute on, else the seconds.
    /// </summary>
    public static string SecondToString(int second)
    {
        if (second >= 3600) return RuNumberText.HourClock(second);
        return second >= 60 ? RuNumberText.Clock(second) : (second % 60).ToString(CultureInfo.InvariantCulture);
    }

    /// <summary>The same in unit words, whole hours unbounded as above.</summary>
    public static string SecondToStringChinese(int second)
    {
        int s = second % 60, m = second / 60 % 60, h = second / 3600;
        if (h >= 1) return Shown("{0:D2}小时{1:D2}分{2:D2}秒", h, m, s);
        return m >= 1 ? Shown("{0:D2}分{1:D2}秒", m, s) : Shown("{0:D2}秒", s);
    }

    public static string GetFromatTimeStr(int totalSecond) => RuNumberText.Clock(totalSecond);

    /// <summary>How long ago a moment (seconds since 1970 in local time) was, as one of five texts.</summary>
    public static string SecondToHourMin2(long time, string message)
    {
        var elapsed = (KaTime.ServerTime - KaTime.SinceStart(time, message)).TotalSeconds;
        var key = elapsed switch
        {
            < 3600 => "UIFriend_Kill3m",
            < 86400 => "UIFriend_Kill1h",
            < 259200 => "UIFriend_Kill1d",
            < 604800 => "UIFriend_Kill3d",
            _ => "UIFriend_Kill7d",
        };
        return GetLanguage(key);
    }

    /// <summary>
    /// A large amount the way an English player reads it: as it is below ten thousand, else in thousands with at most
    /// one decimal under "UICommon_ExpWan" ("123.5k").
    /// </summary>
    public static string NumConverToWan(long num) =>
        num < 10000
            ? num.ToString(CultureInfo.InvariantCulture)
            : GetLanguage("UICommon_ExpWan", (num / 1000.0).ToString("0.#", CultureInfo.InvariantCulture));

    /// <summary>Han ideographs, ASCII letters and digits only; an empty name passes.</summary>
    public static bool IsChinese(string? str) => string.IsNullOrEmpty(str) || AllowedName.IsMatch(str);

    public static string DealEnterStr(string srcStr) => srcStr.Replace("\\n", "\n");

    /// <summary>The screen position of a point in the parent's space, as the UI camera sees it.</summary>
    public static Vector2 ConvertLocationToScreen(Transform? parent, Vector3 pos)
    {
        if (parent is null || Game?.UIManager?.GetUICamera() is not { } camera) return Vector2.Zero;
        return camera.WorldToScreen(parent.TransformPoint(pos));
    }

    /// <summary>A render texture scaled down for the lower quality settings; the caller owns it.</summary>
    public static RenderTexture CreateRT(int width, int height, int depth)
    {
        var scale = KaPlayerSetting.GetInt("GameQuality", 3) switch { 2 => 0.8f, 1 => 0.5f, _ => 1f };
        return new RenderTexture((int)MathF.Round(width * scale), (int)MathF.Round(height * scale), depth);
    }

    // The panel sets stand in the framework, where the UI manager asks them too; the toolbox names them for the panels.

    public static bool IsIgnorePanel(RuUIPanelType panelType) => RuPanelSets.IsIgnorePanel(panelType);

    public static bool IsIgnoreSmallPanel(RuUIPanelType panelType) => RuPanelSets.IsIgnoreSmallPanel(panelType);

    public static void HideDontCarePanels() => RuPanelSets.HideDontCarePanels();

    public static void HideAllFightPanels() => RuPanelSets.HideAllFightPanels();

    public static bool AnyPanelHide(bool ignoreSmallPanel) => RuPanelSets.AnyPanelHide(ignoreSmallPanel);

    /// <summary>Whether any of the three skill pages has an empty slot the hero may fill, active slots first.</summary>
    public static bool SkillPageIsAvailable()
    {
        for (var page = 0; page < 3; page++)
            if (SkillPageIsAvailable(page, true) || SkillPageIsAvailable(page, false)) return true;
        return false;
    }

    /// <summary>An empty slot of that kind on the page that the hero's level opens; the last active slot never counts.</summary>
    public static bool SkillPageIsAvailable(int presetIndex, bool isActive)
    {
        if (Player is not { } player || presetIndex < 0 || presetIndex >= player.SkillPages.Length) return false;
        if (player.Level < RuCfgOpenLevel.GetPresetIndexOpenlLevel(presetIndex)) return false;
        var page = player.SkillPages[presetIndex];
        if (isActive)
        {
            for (var pos = 0; pos < page.MainSkills.Length - 1; pos++)
                if ((page.MainSkills[pos]?.SkillID ?? 0) < 1 && player.Level >= GetSkillPosOpenLevel(pos, true)) return true;
            return false;
        }
        for (var pos = 0; pos < page.PassiveSkills.Length; pos++)
            if ((page.PassiveSkills[pos]?.PassiveId ?? 0) < 1 && player.Level >= GetSkillPosOpenLevel(pos, false)) return true;
        return false;
    }

    /// <summary>The first active slot is open from level 1.</summary>
    public static int GetSkillPosOpenLevel(int pos, bool isActive)
    {
        if (!isActive) return RuCfgOpenLevel.GetPassiveSkillPosOpenlLevel(pos);
        return pos == 0 ? 1 : RuCfgOpenLevel.GetActiveSkillPosOpenlLevel(pos);
    }

    /// <summary>Scales every particle system under the object, inactive ones included, while the UI root stands.</summary>
    public static void ScaleParticles(GameObject? go, float scale)
    {
        if (go is null || Game?.UIManager?.GetRoot()?.GetComponent<Engine.Ui.UiRoot>() is null) return;
        foreach (var particles in go.GetComponentsInChildren<Engine.Particles.ParticleSystem>(true))
            particles.Transform.LocalScale *= scale;
    }

    public static string GetPresetName(int presetIndex)
    {
        if (presetIndex is < 0 or > 2)
        {
            KaDebug.LogError("Never");
            return "";
        }
        var number = (presetIndex + 1).ToString("D2", CultureInfo.InvariantCulture);
        return KaPlayerSetting.GetString(RuDataBag.PresetNameKey(Player?.PlayerGUID ?? 0, presetIndex), GetLanguage("UIMain_Preset" + number));
    }

    public static Color32[] GetPracticeColor(PracticeColor color)
    {
        var pair = color is >= PracticeColor.Red and <= PracticeColor.Orange ? PracticeColorPairs[(int)color] : "";
        var parts = pair.Split(';');
        if (parts.Length != 2) KaDebug.LogWarning("Practice Color Erro");
        return Array.ConvertAll(parts, PracticeColorPart);
    }

    // A part that is no colour (the empty text of an unknown colour) gives the clear colour instead of failing.
    private static Color32 PracticeColorPart(string part)
    {
        try
        {
            return KaStringConvert.StringToColor32(part, '_');
        }
        catch (KaConvertException)
        {
            return default;
        }
    }

    public static void GetPracticeEffectId(PracticeEffectType type, PracticeColor color, out int seleResId, out int boomResId)
    {
        seleResId = boomResId = 0;
        if (color is < PracticeColor.Red or > PracticeColor.Orange) return;
        var effects = PracticeEffects[(int)color];
        seleResId = type == PracticeEffectType.Around ? effects.Around : effects.Other;
        boomResId = seleResId + 1;
    }

    /// <summary>
    /// A random voice of the partner once the cool-down since the last one has passed; a cool-down of 0 first stops the
    /// sound layer. The partner is named by its id, so the toolbox needs only the partner table.
    /// </summary>
    public static void PlayPartnerSound(int partnerId, ref DateTime lastVoiceTime, int playCD)
    {
        if (KaGameServices.Table<RuCfgPartnerMain>()?.TryGetTab(partnerId) is not { RandomVoice.Count: > 0 } row) return;
        var voice = row.RandomVoice[Random.Shared.Next(row.RandomVoice.Count)];
        if (voice < 1 || Game is not { } game) return;
        if (playCD == 0) game.AudioManager.StopSound();
        var now = KaTime.ServerTime;
        if ((now - lastVoiceTime).TotalSeconds < playCD) return;
        game.AudioManager.PlaySound(voice);
        lastVoiceTime = now;
    }
}

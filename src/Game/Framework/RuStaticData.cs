using System.Reflection;
using Engine.Application;
using Engine.Rendering;
using Game.Framework.Audio;
using Game.Framework.Pools;
using Game.Framework.Resources;

namespace Game.Framework;

/// <summary>
/// The game-wide set-up steps between the framework and the game: every data module in its fixed order, the
/// resident panels and atlases, the reset for a new login, and the stored quality, resolution and sound settings.
/// </summary>
public static class RuStaticData
{
    public const string GameQualityKey = "GameQuality";
    public const string EnableMusicKey = "EnableMusic";
    public const string EnableSoundKey = "EnableSound";
    public const int AnnouncementPanelId = (int)RuUIPanelType.UIPanelAnnouncement;
    private const float WideRatio = 16f / 9f;
    private const int LowHeight = 720;
    private const int LowWidth = 1280;

    /// <summary>Every data module the game declares, in the order in which they receive each message and their update.</summary>
    public static IReadOnlyList<Func<KaDataBase>> Modules => DeclaredModules.Value;

    // Found once: a module names its own place, so a new one touches no framework file.
    private static readonly Lazy<IReadOnlyList<Func<KaDataBase>>> DeclaredModules = new(() => ModulesIn(typeof(RuStaticData).Assembly.GetTypes()));

    private static readonly Lazy<List<IKaCfgIndexes>> DeclaredIndexes = new(KaDeclaredTypes.Instances<IKaCfgIndexes>);

    /// <summary>
    /// The declared modules among <paramref name="types"/> by rising place; a class that is no creatable module, or a
    /// place already taken, is logged and left out.
    /// </summary>
    internal static IReadOnlyList<Func<KaDataBase>> ModulesIn(IEnumerable<Type> types)
    {
        var byPlace = new SortedDictionary<int, Type>();
        foreach (var type in types.OrderBy(t => t.FullName, StringComparer.Ordinal))
        {
            if (type.GetCustomAttribute<KaDataModulePortalAttribute>() is not { } portal) continue;
            if (type.IsAbstract || !typeof(KaDataBase).IsAssignableFrom(type) || type.GetConstructor(Type.EmptyTypes) is null)
                KaDebug.LogError("{0} declares a module place but is no module the game can create", type.Name);
            else if (!byPlace.TryAdd(portal.Place, type))
                KaDebug.LogError("{0} and {1} declare the same module place {2}", byPlace[portal.Place].Name, type.Name, portal.Place);
        }
        return [.. byPlace.Values.Select(type => (Func<KaDataBase>)(() => (KaDataBase)Activator.CreateInstance(type)!))];
    }

    /// <summary>Loaded hidden after the tips panel, in this order; resident panels are never destroyed.</summary>
    public static IReadOnlyList<RuUIPanelType> HiddenResidentPanels { get; } =
    [
        RuUIPanelType.UIPanelLoading, RuUIPanelType.UIPanelPanelMask, RuUIPanelType.UIPanelScreenMask, RuUIPanelType.UIPanelNetworkMask,
        RuUIPanelType.UIPanelGuide, RuUIPanelType.UIPanelGuideDialog, RuUIPanelType.UIPanelAnnouncement,
    ];

    public static IReadOnlyList<int> ResidentAtlases { get; } = [800200, 800100, 800203, 800204, 800205];

    /// <summary>
    /// Whether every resident panel and atlas has answered, read or not. They serve every screen after the start (its
    /// tips, its masks, its loading bar), so the start waits for them: one unread is told as it answers, a loss the
    /// player would meet later whatever road he takes.
    /// </summary>
    public static bool ResidentsAnswered()
    {
        var ui = KaGame.Instance.UIManager;
        if (ui.IsLoading((int)RuUIPanelType.UIPanelTips)) return false;
        foreach (var panel in HiddenResidentPanels)
            if (ui.IsLoading((int)panel)) return false;
        foreach (var atlas in ResidentAtlases)
            if (ui.ResidentAtlasResult(atlas) == KaResult.Loading) return false;
        return true;
    }

    private sealed class Screens
    {
        public int ScaleWidth, ScaleHeight, OriginWidth, OriginHeight;
    }

    private static readonly KaWorldLocal<Screens> Sizes = new(static () => new Screens());

    /// <summary>The reduced resolution used below High quality; 0 until computed, and computed once.</summary>
    public static int ScaleWidth => Sizes.Value.ScaleWidth;
    public static int ScaleHeight => Sizes.Value.ScaleHeight;

    /// <summary>The screen's resolution when quality was last applied with initialisation; restored for High.</summary>
    public static int OriginWidth => Sizes.Value.OriginWidth;
    public static int OriginHeight => Sizes.Value.OriginHeight;

    /// <summary>Creates and registers every data module, then builds the declared table indexes (their tables must be loaded).</summary>
    public static void CreateAllData()
    {
        var data = KaGame.Instance.DataManager;
        foreach (var create in Modules) data.AddData(create());
        foreach (var indexes in DeclaredIndexes.Value) indexes.MakeIndexes();
    }

    /// <summary>Returns the client to a clean state for a new login; the deferred calls are left as they are.</summary>
    public static void ResetGame(bool isDisconnectNet)
    {
        KaDebug.Log("Reset Game");
        var game = KaGame.Instance;
        game.UIManager.Hide(AnnouncementPanelId);
        game.UIManager.DestroyAllPanel();
        game.DataManager.ClearAllData();
        KaAssetPoolMgr.Instance.DestroyAll();
        KaObjectPool.Instance.ClearPool();
        CreateAllData();
        game.Channel.OnGameReset();
        if (isDisconnectNet) game.NetManager.Disconnect(false);
    }

    public static void PrepareAllResidentPanel()
    {
        var ui = KaGame.Instance.UIManager;
        ui.LoadResidentPanel((int)RuUIPanelType.UIPanelTips, true);
        foreach (var panel in HiddenResidentPanels) ui.LoadResidentPanel((int)panel, false);
    }

    public static void PrepareAllResidentAtlas()
    {
        var ui = KaGame.Instance.UIManager;
        foreach (var atlas in ResidentAtlases) ui.LoadResidentAtlas(atlas);
    }

    /// <summary>Applies the stored quality; without <paramref name="initialize"/>, an unchanged quality does nothing.</summary>
    public static void SetGameQuality(bool initialize)
    {
        var quality = KaPlayerSetting.GetInt(GameQualityKey, (int)RuGameQuality.High);
        if (quality == App.QualityLevel && !initialize) return;
        if (initialize)
        {
            var current = Screen.CurrentResolution;
            Sizes.Value.OriginWidth = current.Width;
            Sizes.Value.OriginHeight = current.Height;
        }
        App.SetQualityLevel(quality, initialize);
        var high = quality == (int)RuGameQuality.High;
        if (high) SetHightScreen();
        else SetLowScreen();
        RenderSettings.State.MaximumShaderLod = high ? 1000 : 500;
        KaDebug.Log("Set game quality : {0}", (RuGameQuality)quality);
    }

    public static void SetHightScreen()
    {
        var sizes = Sizes.Value;
        var current = Screen.CurrentResolution;
        if (current.Width != sizes.OriginWidth || current.Height != sizes.OriginHeight)
            Screen.SetResolution(sizes.OriginWidth, sizes.OriginHeight, true);
    }

    /// <summary>
    /// Goes to the reduced resolution, computed once in single precision. Each call moves the width by one pixel
    /// (down when odd, up when even), so repeated calls alternate between two widths.
    /// </summary>
    public static void SetLowScreen()
    {
        var sizes = Sizes.Value;
        if (sizes.ScaleWidth == 0 && sizes.ScaleHeight == 0)
        {
            var current = Screen.CurrentResolution;
            if (current.Width > 0 && current.Height > 0)
            {
                var ratio = (float)current.Width / current.Height;
                var (width, height) = ratio > WideRatio ? ((int)MathF.Floor(ratio * LowHeight), LowHeight) : (LowWidth, (int)MathF.Floor(LowWidth / ratio));
                if ((float)width / current.Width < 1f)
                {
                    sizes.ScaleWidth = width;
                    sizes.ScaleHeight = height;
                }
            }
        }
        if (sizes.ScaleWidth < 1 || sizes.ScaleHeight < 1) return;
        sizes.ScaleWidth += sizes.ScaleWidth % 2 == 1 ? -1 : 1;
        Screen.SetResolution(sizes.ScaleWidth, sizes.ScaleHeight, true);
    }

    /// <summary>Applies the stored sound switches both ways, so it also clears earlier mutes.</summary>
    public static void SetGameSetting()
    {
        var audio = KaGame.Instance.AudioManager;
        audio.Mute(KaAudioLayer.Music, !KaPlayerSetting.GetBool(EnableMusicKey, true));
        var soundOff = !KaPlayerSetting.GetBool(EnableSoundKey, true);
        audio.Mute(KaAudioLayer.UI, soundOff);
        audio.Mute(KaAudioLayer.Ambient, soundOff);
        audio.Mute(KaAudioLayer.Sound, soundOff);
    }
}

using Engine.Application;
using Engine.Rendering;
using Engine.Text;
using Engine.Ui;

namespace Game.Ui;

/// <summary>
/// The screen a start that cannot go on ends on: it says in words that the game's files are damaged and names them,
/// and closing it (its button or Escape) ends the program. It is built here from nothing but code, on a UI root of
/// its own in the engine's built-in font, since the files it is shown for may be the panels, atlases, UI root or
/// fonts themselves.
/// </summary>
public sealed class RuDamagedFilesScreen : Script
{
    /// <summary>The files named one a line; more than these end on a line that counts the others.</summary>
    public const int NamedFiles = 4;

    public const string Title = "The game's files are damaged";
    public const string Explanation = "The game cannot go on: these files are missing or cannot be read.";
    public const string Repair = "Install the game again to repair them.";
    public const string MoreFiles = "and {0} more";
    // The button names its key, as every button of the game does.
    public const string CloseWord = "Close (Esc)";

    // Over the game's own UI root and its panels, whatever they still draw.
    private const int OverAll = 30000;
    private const int FrameWidth = 800, FrameHeight = 400, Border = 4, Inner = FrameWidth - 80;
    private static readonly Color Backdrop = new(0.04f, 0.05f, 0.07f, 1f);
    private static readonly Color Gold = new(0.84f, 0.68f, 0.36f, 1f);
    private static readonly Color Plate = new(0.12f, 0.13f, 0.17f, 1f);
    private static readonly Color Well = new(0.07f, 0.08f, 0.10f, 1f);
    private static readonly Color Text = new(0.93f, 0.92f, 0.88f, 1f);
    private static readonly Color Quiet = new(0.72f, 0.72f, 0.70f, 1f);
    private static readonly Color ButtonFace = new(0.62f, 0.44f, 0.16f, 1f);

    private readonly KaEscapeKey _escape = new();
    private IReadOnlyList<string> _files = [];

    /// <summary>The damaged files, content-relative, as the screen names them.</summary>
    public IReadOnlyList<string> Files => _files;

    /// <summary>Whether the player closed the screen; the program is asked to end then.</summary>
    public bool IsClosed { get; private set; }

    /// <summary>The font every label of the screen is drawn in, which no file can take away.</summary>
    public Font Font { get; private set; } = null!;

    /// <summary>The close button, for a press from a test or a script.</summary>
    public UiButton CloseButton { get; private set; } = null!;

    /// <summary>The screen shown in <paramref name="world"/>, or none.</summary>
    public static RuDamagedFilesScreen? Of(World world)
    {
        foreach (var root in world.Roots)
            if (root.GetComponent<RuDamagedFilesScreen>() is { } screen) return screen;
        return null;
    }

    /// <summary>Puts the screen over everything in the current world, naming <paramref name="files"/>.</summary>
    public static RuDamagedFilesScreen Show(IReadOnlyList<string> files)
    {
        var root = UiRoot.Create("DamagedFiles");
        root.GameObject.World.KeepAcrossLoads(root.GameObject);
        var camera = root.Camera!;
        camera.Depth = OverAll;
        var screen = root.GameObject.AddComponent<RuDamagedFilesScreen>();
        screen._files = files;
        screen.Font = new Font("Built-in", new BuiltInRasterizer());
        screen.Build(camera.Transform);
        return screen;
    }

    /// <summary>The lines that name the files: the first few, then how many more there are.</summary>
    public static IReadOnlyList<string> FileLines(IReadOnlyList<string> files) =>
        files.Count <= NamedFiles
            ? files
            : [.. files.Take(NamedFiles - 1), RuUITools.Shown(MoreFiles, files.Count - NamedFiles + 1)];

    private void Build(Transform camera)
    {
        var panelObject = new GameObject("DamagedFilesPanel", camera) { Layer = UiRoot.DefaultLayer };
        panelObject.AddComponent<UiPanel>().Depth = OverAll;
        var panel = panelObject.Transform;
        // The whole window, whatever its shape: what was behind is not part of this screen.
        Sprite(panel, "Backdrop", 0, 4096, 4096, Vector2.Zero, Backdrop).IsShade = true;
        Sprite(panel, "Frame", 1, FrameWidth, FrameHeight, Vector2.Zero, Gold).IsFrame = true;
        Sprite(panel, "Plate", 2, FrameWidth - 2 * Border, FrameHeight - 2 * Border, Vector2.Zero, Plate);
        Sprite(panel, "Rule", 3, Inner, 2, new Vector2(0f, 118f), Gold);
        Label(panel, "LabelTitle", RuUITools.Shown(Title), 30, Inner, 44, new Vector2(0f, 150f), Gold);
        Label(panel, "LabelExplain", RuUITools.Shown(Explanation), 20, Inner, 30, new Vector2(0f, 88f), Text);
        Sprite(panel, "FileList", 3, Inner, 120, new Vector2(0f, 8f), Well);
        Label(panel, "LabelFiles", string.Join("\n", FileLines(_files)), 20, Inner - 20, 112, new Vector2(0f, 8f), Text);
        Label(panel, "LabelRepair", RuUITools.Shown(Repair), 20, Inner, 28, new Vector2(0f, -80f), Quiet);
        var face = Sprite(panel, "BtnClose", 4, 200, 52, new Vector2(0f, -145f), ButtonFace);
        face.GameObject.AddComponent<UiBoxCollider>();
        CloseButton = face.GameObject.AddComponent<UiButton>();
        CloseButton.HoverColor = new Color(0.74f, 0.54f, 0.22f, 1f);
        CloseButton.PressedColor = new Color(0.48f, 0.33f, 0.11f, 1f);
        CloseButton.OnClick.Add(Close);
        Label(face.Transform, "LabelClose", RuUITools.Shown(CloseWord), 20, 180, 34, Vector2.Zero, Text).Depth = 5;
    }

    private static UiSprite Sprite(Transform parent, string name, int depth, int width, int height, Vector2 at, Color color)
    {
        var sprite = Widget<UiSprite>(parent, name, depth, width, height, at);
        // No atlas: the sprite is its plain colour, which needs no file.
        sprite.IsFill = true;
        sprite.Color = color;
        return sprite;
    }

    private UiLabel Label(Transform parent, string name, string text, int size, int width, int height, Vector2 at, Color color)
    {
        var label = Widget<UiLabel>(parent, name, 6, width, height, at);
        label.Font = Font;
        label.FontSize = size;
        label.Overflow = UiLabelOverflow.ShrinkContent;
        label.Alignment = TextAlignment.Center;
        label.Color = color;
        label.Text = text;
        return label;
    }

    private static T Widget<T>(Transform parent, string name, int depth, int width, int height, Vector2 at) where T : UiWidget, new()
    {
        var go = new GameObject(name, parent) { Layer = UiRoot.DefaultLayer };
        go.Transform.LocalPosition = new Vector3(at, 0f);
        var widget = go.AddComponent<T>();
        widget.Depth = depth;
        widget.SetSize(width, height);
        return widget;
    }

    protected override void Update()
    {
        if (_escape.Released()) Close();
    }

    private void Close()
    {
        if (IsClosed) return;
        IsClosed = true;
        App.Quit();
    }
}
